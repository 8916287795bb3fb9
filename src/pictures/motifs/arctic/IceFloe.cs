/*
 * Draws an uneven slab, its drowned rim and layered edge, then an optional rider on top; a null
 * rider leaves the ice bare.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slab of drifting ice, bare or with someone aboard.</summary>
internal sealed class IceFloe(Motif? rider = null) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        // Nine points 40 degrees apart get independent radii, and the list is built once, so the
        // rim, sides and top reuse one outline.
        var slab = Poly([.. Enumerable.Range(0, 9).SelectMany(i => Polar(0, 0, p.Dice.Between(105, 140), i * 40))]).Scaled(1, 0.27f).Rounded(5);
        p.Fill(slab.Scaled(1.07f, 1.1f).Moved(0, 22), p.Palette.Shallows.Lighter(0.3f).Exact.Alpha(0.4f));
        p.Fill(Many(4, i => slab.Moved(0, 4 + i * 4)), Across(0xA8E2F5, 0x5FA8DE));
        p.Fill(slab, Down(White, 0xDDF0FC));
        using var deck = p.At(0, 6, scale: 0.85f);
        rider?.Draw(p);
    }
}
