/*
 * Builds a palm around one crown point, (tx, ty), which the trunk top, fronds, fruit and centre
 * disc all use, so a change of lean carries the whole crown sideways. The trunk is painted first,
 * the fronds over its top, the optional fruit over the fronds, and the disc last to cover the
 * point where the leaves meet.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A date palm: a tall ringed trunk, a crown of arching fronds and heavy bunches of orange dates hung beneath.</summary>
internal sealed class NileDatePalm(float lean = 0.15f, bool dates = true) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (tx, ty) = (lean * 300, -520f);
        p.Shadow(70);
        var trunk = Curve(0, 0, lean * 60, -200, lean * 200, -380, tx, ty);
        // The power 1.6 keeps the rings near upright at the foot and shifts them faster higher up:
        // with lean 0.15, ring 12 sits near x 15, y -252.
        p.Fill(trunk.Limb(26, 22, 18, 16), Across(Wood.Darker(0.1f), Bark)).With(Many(24, i => Oval(lean * 300 * (float)Math.Pow(i / 24f, 1.6f), -i * 21, 22, 4)), Bark.Darker(0.3f).Alpha(0.55f)).Round();
        var green = p.Foliage().Mix(NileKit.Papyrus, 0.3f);
        var fronds = Many(11, k =>
        {
            var a = Math.PI * (-0.05 + k * 0.11);
            // The two outermost fronds on each side drop 90 instead of 10, so frond 0 ends about
            // 104 below the crown.
            var (ex, ey) = (tx + (float)Math.Cos(a) * -200, ty - (float)Math.Sin(a) * 90 + (k is < 2 or > 8 ? 90 : 10));
            return Leaf(tx, ty, ex, ey, 24, k < 5 ? -30 : 30);
        });
        // The ribs repeat the frond angle formula with shorter radii, so both must change
        // together.
        p.Fill(fronds, Down(green.Lighter(0.15f), green.Darker(0.2f))).Lines(Many(11, k => Line(tx, ty, tx + (float)Math.Cos(Math.PI * (-0.05 + k * 0.11)) * -150, ty - (float)Math.Sin(Math.PI * (-0.05 + k * 0.11)) * 60 + 30)), green.Darker(0.35f), 3).Shade(0.15f);
        if (dates)
        {
            var fruit = d.Pick(Orange, Coral, Gold.Darker(0.1f), Brick);
            p.Fill(Many(3, i => Puff(tx - 40 + i * 40, ty + 40 + i % 2 * 10, 20, 30, 6, d)), fruit).With(Many(14, i => Circle(tx - 48 + i * 7, ty + 30 + i % 3 * 12, 4)), fruit.Darker(0.2f)).Model();
        }

        p.Fill(Circle(tx, ty, 18), green.Darker(0.3f));
    }
}
