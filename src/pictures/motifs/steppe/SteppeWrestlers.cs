/*
 * Draws one wrestler facing right, twice, inside a transform that mirrors and tilts the second
 * towards the first. The right-hand man is painted last, so his arm lies over the other's.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Two wrestlers in open jackets and briefs, locked shoulder to shoulder.</summary>
internal sealed class SteppeWrestlers : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The two lists have no colour name in common, which keeps the jackets apart.
        var (a, b) = (d.Pick(SteppeKit.Crimson, SteppeKit.Lapis), d.Pick(SteppeKit.Jade, Orange, Violet));
        var skin = SteppeKit.Tan;
        p.Shadow(110);
        foreach (var side in new[] { -1, 1 })
        {
            var jacket = side < 0 ? a : b;
            // Side -1 stands at x -64 with a tilt of 14; side 1 stands at 64 with -14 and is
            // flipped.
            using (p.At(side * 64, 0, -side * 14, 1, side > 0))
            {
                p.Fill(Box(-24, -40, 20, 40, 6) | Box(6, -40, 20, 40, 6), SteppeKit.Crimson.Darker(0.3f)).With(Box(-30, -10, 60, 10), Ink);
                p.Fill(Curve(-14, -100, -20, -70, -16, -40).Limb(24, 20) | Curve(10, -100, 14, -70, 18, -40).Limb(24, 20), skin).Shade(0.12f);
                p.Fill(Box(-24, -110, 46, 22, 6), jacket.Darker(0.2f));
                p.Fill(Svg("M-26-200Q30-210 40-176L26-112H-20Z"), skin).Shade(0.12f);
                p.Fill(Svg("M-30-204Q-6-212 20-208L10-180L-8-150L-24-112L-32-120Z") | Svg("M20-208Q44-200 44-176L30-150Z"), jacket).Lines(Line(-32, -204, 20, -208), Gold, 4).Shade(0.12f);
                p.Fill(Curve(30, -190, 70, -204, 96, -180).Limb(22, 18, 16), skin).Shade(0.1f);
                p.Fill(Circle(34, -222, 18), skin).Shade(0.12f);
                p.Eye(44, -224, 2.6f);
                p.Fill(Svg("M16-230Q34-254 52-234Q38-240 18-234Z"), Ink);
            }
        }
    }
}
