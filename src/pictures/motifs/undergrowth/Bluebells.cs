/*
 * Draws the leaves and one arching curve, then hangs bells at points read from that same curve, so
 * reshaping the stalk moves the bells with it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bluebell bowed like a lamp post, its bells hanging in a row from the arching stalk.</summary>
internal sealed class Bluebells : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bell = d.Pick(Blue.Mix(Violet, 0.4f), Violet, Azure.Mix(Violet, 0.3f), Pink.Mix(Violet, 0.2f));
        var stalk = Curve(0, 0, 10, -200, 60, -300, 150, -310, 190, -250);
        p.Shadow(40);
        p.Fill(Leaf(-10, 0, -90, -200, 16, 8) | Leaf(10, 0, 50, -180, 12, -6), Green.Darker(0.15f)).Shade(0.3f);
        p.Stroke(stalk, Green.Darker(0.2f), 8);
        // The first two stations are skipped to keep bells off the lower stalk. The index restarts
        // at 0 after the skip, so the first bell has scale 0.7 and the second 0.78.
        foreach (var (x, y, at) in stalk.Stations(7).Skip(2).Select((s, i) => (s.X, s.Y, i)))
        {
            using var hang = p.At(x, y + 8, d.Near(at * 6 - 10, 6), 0.7f + at * 0.08f);
            p.Stroke(Line(0, -8, 0, 14), Green.Darker(0.2f), 4);
            p.Fill(Svg("M-24 60C-24 20-20 10 0 10C20 10 24 20 24 60L16 54L8 62L0 54L-8 62L-16 54Z"), bell).Shade(0.25f).Shine(0.08f);
        }
    }
}
