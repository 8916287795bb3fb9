/*
 * Draws the tail behind the body and the head over it, the head's lower edge at -80 overlapping
 * the body's top at -90.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A kitten sitting up with its tail curled round, curious about all the fuss.</summary>
internal sealed class RescuedKitten : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Orange, Ink.Lighter(0.25f), Slate.Lighter(0.2f));
        p.Shadow(50);
        p.Stroke(Curve(20, -6, 60, -10, 66, -50), fur.Darker(0.1f), 12);
        p.Fill(Svg("M-40 0C-44-50-20-90 6-90C30-80 36-40 32 0Z"), fur).With(Oval(0, -40, 14, 30), White.Alpha(0.9f)).Shade(0.2f);
        using (p.At(-4, -110))
        {
            // Coordinates here are relative to the head's centre, so the ears mirror about x = 0
            // and the middle stripe, from -2 to 2, sits on it.
            p.Fill(Circle(0, 0, 30) | Poly(-28, -8, -24, -44, -4, -24) | Poly(28, -8, 24, -44, 4, -24), fur).With(Many(3, i => Box(-12 + i * 10, -30, 4, 14)), fur.Darker(0.25f)).Model();
            p.Eye(-10, -2, 3.5f);
            p.Eye(12, -2, 3.5f);
            p.Fill(Circle(1, 8, 3), Pink);
        }
    }
}
