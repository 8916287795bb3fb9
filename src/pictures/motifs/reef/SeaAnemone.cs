/*
 * Draws an anemone as a short stalk under two fans of tentacles, the longer, darker one behind.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SeaAnemone : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, colour) = (p.Dice, p.Polyps());
        p.Fill("M-44 2Q-26-20-40-48H40Q26-20 44 2Q0 12-44 2Z", Plum).Lines("M-20-40V6M0-40V8M20-40V6", Pink.Alpha(0.4f), 3).Round();
        Crown(11, 92, colour.Darker(0.2f));
        Crown(8, 64, colour);

        // The index is spread evenly over sides -1 to 1, so count must be above 1; a single
        // tentacle would divide zero by zero.
        void Crown(int count, float reach, Colour tint) =>
            p.Fill(Many(count, i => Tentacle(2f * i / (count - 1) - 1, reach * d.Near(1, 0.1f))), Down(tint.Lighter(0.65f), tint, tint.Darker(0.1f)));

        // The angle shifts by 16 between the middle and the tip, which bends every tentacle the
        // same way.
        Shape Tentacle(float side, float reach) =>
            Curve([side * 30, -44, .. Polar(side * 30, -44, reach * 0.5f, side * 66 - 10), .. Polar(side * 30, -44, reach, side * 66 + 6)]).Thick(12);
    }
}
