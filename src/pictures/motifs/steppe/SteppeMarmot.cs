/*
 * Stacks the marmot upwards on its mound in fixed colours, without dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A marmot sitting up on its mound to whistle.</summary>
internal sealed class SteppeMarmot : Motif
{
    public override void Draw(Pen p)
    {
        var fur = Wood.Mix(SteppeKit.Saffron, 0.3f);
        p.Shadow(60);
        p.Fill(Oval(0, -10, 70, 16), Bark.Lighter(0.1f)).Shade(0.2f);
        // The body's base at y -14 falls within the mound, which spans -26 to 6, so it must be
        // painted after the mound to sit on it.
        p.Fill(Svg("M-30-14C-40-60-30-120 0-124C30-120 40-60 30-14Z"), fur).With(Oval(4, -60, 16, 36), fur.Lighter(0.3f)).Shade(0.16f).Shine(0.04f);
        p.Fill(Oval(0, -130, 22, 18), fur).With(Oval(10, -124, 10, 8), fur.Lighter(0.3f)).With(Circle(18, -126, 3), Ink).Shade(0.12f);
        p.Fill(Circle(-12, -144, 5), fur.Darker(0.3f));
        p.Fill(Oval(-14, -80, 8, 14) | Oval(16, -80, 8, 14), fur.Darker(0.2f));
        p.Eye(4, -134, 3);
    }
}
