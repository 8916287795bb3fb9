/*
 * Draws a mangrove about a waterline at y 0, with negative y above the water. The roots are
 * gathered in a list, joined into one shape and filled together, so that a single gradient and a
 * single water tint serve them all. The trunk and boughs follow, then a strip of water in the
 * finale, and the leafy crown in a part of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// A mangrove that stands on arching stilts of root. Its origin is at the waterline, and what lies beneath is seen
/// through the water.
/// </summary>
internal sealed class MangroveTree : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bark, leaf) = (d.Pick<Colour>(0x8A6A52, 0x7A5E50, 0x94705A), p.Foliage().Mix(Forest, 0.35f));
        var water = p.Palette.Shallows.Mix(p.Palette.Deeps, 0.4f).Exact;
        var roots = new List<Shape>();
        for (var i = 0; i < 9; i++)
        {
            // side runs from -4 to 4 and sets each root's start, spread, arch and thickness.
            var (side, reach) = (i - 4, d.Near(1, 0.1f));
            var (x, y) = (side * 6f, -110 + Math.Abs(side) * 8f);
            var foot = side * 46 * reach + d.Near(0, 8);
            var knee = Math.Abs(side) * 10 + 20;
            // The second point lies above the first, which makes the arch. With side 4 and reach
            // 1, the root starts at (24, -78), has a knee of 60 and rises to (112, -120) before it
            // turns down to the foot.
            roots.Add(Curve(x, y, x + side * 22 * reach, y - knee * 0.7f, foot * 0.8f, -50 + Math.Abs(side) * 8, foot * 0.95f, 140, foot, d.Between(320, 350)).Thick(d.Between(12, 17) - Math.Abs(side)));
        }

        // Four thin roots drop almost straight from y -200, level with the boughs, to 340.
        foreach (var x in new[] { d.Near(-150, 10), d.Near(-100, 10), d.Near(96, 10), d.Near(150, 10) })
        {
            roots.Add(Curve(x, -200, x + d.Near(0, 6), -40, x + d.Near(0, 10), 340).Thick(6));
        }

        var stilts = Many(roots.Count, i => roots[i]);
        p.Fill(stilts, Down(bark.Lighter(0.1f), bark.Darker(0.1f))).With(Box(-300, 0, 600, 320), water.Alpha(0.42f)).Shade(0.06f, 0.3f);
        p.Fill(Poly(-16, -108, -12, -230, 12, -230, 16, -108).Rounded(4) | Curve(0, -190, -80, -226, -150, -244).Thick(12) | Curve(4, -200, 90, -230, 150, -240).Thick(12), bark).Round();
        using (p.Finale())
        {
            p.Fill(Box(-220, -4, 440, 8), water.Alpha(0.3f));
        }

        p.Part();
        // The crown is domed: before the random shift, the middle puff sits at y -370 and the
        // outermost at -280.
        var crown = Many(11, i => Puff(d.Near((i - 5) * 40, 6), -280 - (5 - Math.Abs(i - 5)) * 18 + d.Near(0, 8), d.Between(70, 90), d.Between(52, 64), 9, d));
        p.Fill(crown, leaf.Darker(0.2f)).With(Many(7, i => Puff((i - 3) * 48, -318 - (3 - Math.Abs(i - 3)) * 14, 64, 44, 8, d)), leaf.Lighter(0.08f))
            .With(Many(34, _ => Leaf(0, 0, 30, 0, 8).Turned(d.Between(0, 360)).Moved(d.Between(-190, 190), d.Between(-400, -240))), leaf.Lighter(0.3f).Alpha(0.7f)).Shade(0.16f).Shine(0.05f);
        p.Fill(Many(7, i => Leaf(-150 + i * 50, -240, -154 + i * 50 + d.Near(0, 4), -180 - d.Between(0, 24), 4)), Lime.Mix(leaf, 0.5f));
    }
}
