/*
 * Shades one picked fur for body, belly, face, ear and paws, so a change of choice recolours the
 * whole animal.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A marmot sitting up on its haunches to whistle at the visitors.</summary>
internal sealed class RescueMarmot : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Wood, Bark.Lighter(0.2f), Straw.Darker(0.2f));
        p.Shadow(50);
        p.Fill(Svg("M-40 0C-50-60-30-110 0-120C30-110 46-60 40 0Z"), fur).With(Oval(6, -50, 20, 36), fur.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Circle(0, -130, 28), fur).With(Oval(14, -120, 14, 10), fur.Lighter(0.35f)).Shade(0.15f);
        p.Fill(Circle(-18, -152, 8), fur.Darker(0.2f));
        p.Eye(8, -136, 3);
        p.Fill(Oval(26, -124, 5, 4), Ink);
        // The paws come last because they lie across the pale belly, which spans y = -86 to -14.
        p.Fill(Oval(-10, -70, 10, 16) | Oval(22, -70, 10, 16), fur.Darker(0.1f));
    }
}
