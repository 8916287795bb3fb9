/*
 * Draws a seated bear facing the viewer: arms, belly, then feet, whose soles face forward. The
 * head has its own tilted frame, and the bow is tied on afterwards over the join between head and
 * body.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TeddyBear : Motif
{
    public override void Draw(Pen p)
    {
        var (fur, bow) = (p.Dice.Pick(HomeDetails.Crust, Wood, Bark.Lighter(0.2f)), p.Dice.Pick(Red, Teal, Blue));
        var pad = fur.Lighter(0.55f);
        p.Shadow(84);
        p.Both(() => p.Fill(Oval(52, -72, 18, 36).Turned(-32, 52, -72), fur.Darker(0.08f)).With(Circle(69, -46, 11), pad).Model());
        p.Fill(Oval(0, -56, 50, 55), fur).With(Oval(0, -48, 30, 34), pad).Lines("M0-80V-16M-4-64h8M-4-50h8M-4-36h8", fur.Darker(0.2f), 1.3f).Model();
        // The three toe pads sit at (40, -37), (52, -41) and (64, -37), the middle one raised by i
        // % 2.
        p.Both(() => p.Fill(Oval(50, -25, 27, 27), fur).With(Oval(52, -19, 13, 12) | Many(3, i => Circle(40 + i * 12, -37 - i % 2 * 4, 4.4f)), pad).Shade(0.12f));
        p.Part();
        // This block limits the tilt to the head. The bow is drawn after it closes, in the body's
        // upright coordinates.
        using (p.At(0, -138, p.Dice.Near(0, 9)))
        {
            p.Both(() => p.Fill(Circle(38, -36, 19), fur).With(Circle(37, -35, 11), pad));
            p.Fill(Oval(0, 0, 51, 44), fur).With(Oval(0, 14, 22, 18), pad).With(Oval(-32, 12, 8, 5) | Oval(32, 12, 8, 5), Coral.Alpha(0.45f)).Shade(0.12f).Shine(0.05f);
            p.Both(() => p.Stroke("M0 10V18q5 8 11 1", Bark.Darker(), 2));
            p.Fill(Oval(0, 7, 8, 6), Bark.Darker());
            p.Eye(-19, -7, 5);
            p.Eye(19, -7, 5);
        }

        p.Both(() => p.Fill(Poly(0, -93, 32, -108, 32, -76).Rounded(6), bow).With(Circle(22, -96, 2.6f) | Circle(25, -86, 2.6f), Cream).Shade());
        p.Fill(Circle(0, -93, 7), bow.Darker(0.15f));
    }
}
