/*
 * Draws one of two poses, then the body, head and leading arm that both share. The far limbs and
 * rear pole are painted before the body so that it overlaps them. Darker suit shades mark the
 * limbs further away, and a lighter one marks the leading arm.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cross-country skier striding out in a slim suit, poles pushing and a headband instead of a helmet.</summary>
internal sealed class NordicSkier(bool gliding = false) : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (suit, band) = (d.Pick(Blue, Red, Teal, Violet, Orange), d.Pick(Gold, White, Lime, Pink));
        var skin = d.Pick(SkiKit.Skins);
        p.Shadow(100);
        // Gliding stands both legs on one long ski; striding gives each leg its own, with the rear
        // one tilted. In both branches the rear pole starts where the arm stroke ends.
        if (gliding)
        {
            p.SkiBoard(-110, -2, 210, d.Pick(Red, Gold, Ink));
            p.Stroke("M-10-100L-30-56L-14-10", suit.Darker(0.3f), 15);
            p.Stroke("M6-100L24-56L14-10", suit.Darker(0.15f), 15);
            p.Stroke("M30-164L-10-140L-40-130", suit.Darker(0.1f), 12);
            p.SkiPole(-40, -130, -110, -8);
        }
        else
        {
            p.SkiBoard(-150, -2, 150, d.Pick(Red, Gold, Ink), -4);
            p.SkiBoard(-10, -2, 150, d.Pick(Red, Gold, Ink));
            p.Stroke("M-6-100L-60-60L-110-14", suit.Darker(0.3f), 15);
            p.Stroke("M6-100L40-56L40-10", suit.Darker(0.15f), 15);
            p.Stroke("M30-164L-10-130L-50-110", suit.Darker(0.1f), 12);
            p.SkiPole(-50, -110, -120, -4);
        }

        p.Fill(Box(-120, -16, 30, 14, 4) | Box(26, -16, 30, 14, 4), Ink);
        p.Fill(Blob(-18, -92, -6, -120, 18, -168, 44, -180, 54, -160, 24, -112, 18, -90), suit).With(Leaf(-4, -112, 40, -172, 8), White).Shade();
        // The head is drawn round its own centre, so this one position moves face, hair, headband
        // and eye together.
        using (p.At(58, -196))
        {
            p.Fill(Circle(0, 0, 18), skin).Shade(0.14f);
            p.Fill("M-19-2C-20-24 16-26 18-6Q0-12-19-2Z", Bark);
            p.Stroke("M-19-4Q0-14 19-6", band, 7);
            p.Fill(Circle(8, 2, 2.2f), Ink);
        }

        // The hand's x is written into the path, giving "M36-166L80-140L70 -110" when gliding. The
        // pole below repeats the same choice of 70 or 96 and must agree with it.
        p.Stroke("M36-166L80-140L" + (gliding ? "70" : "96") + " -110", suit.Lighter(0.12f), 12);
        p.SkiPole(gliding ? 70 : 96, -110, gliding ? 20 : 40, -4);
    }
}
