/*
 * Paints an upright marmot from back to front, with tail and ears filled before the body so that
 * it hides their roots.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Marmot : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Wood, Bark.Mix(Wood, 0.4f), Wood.Mix(Gold, 0.4f));
        p.Shadow(60);
        p.Fill(Leaf(-26, -10, -88, -30, 28, -8), fur.Darker(0.35f));
        p.Fill(Circle(-18, -152, 9) | Circle(22, -154, 8), fur.Darker());
        p.Fill("M-40 0C-62-40-38-84-28-112C-36-168 42-170 40-122Q38-110 32-102C50-70 60-30 40 0Z", fur).With(Oval(14, -44, 27, 42), Straw).With(Oval(16, -118, 20, 15), Straw.Lighter()).Shade(0.12f).Shine();
        p.Stroke("M-18-88Q-10-64 6-72M38-86Q40-70 28-72M-22-3h18M22-3h20", fur.Darker(0.3f), 11);
        p.Fill(Box(14, -116, 9, 11, 2), White);
        p.Fill(Oval(19, -125, 7, 5), Ink);
        p.Eye(0, -136, 4);
        // The second eye is smaller and the pair centres near x 14, so the head looks turned;
        // mirroring one eye would lose that.
        p.Eye(29, -138, 3.6f);
    }
}
