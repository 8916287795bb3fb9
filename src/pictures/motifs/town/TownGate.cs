/*
 * Paints the middle block with its gateway, clock and roof first, then the towers in front of its
 * edges. One stone and one roof colour are picked at the start, and the right-hand tower tints
 * both so that the pair differ. Both towers come from one loop, told apart by the sign of x.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A gatehouse between two round towers.</summary>
internal sealed class TownGate : Motif
{
    public override void Draw(Pen p)
    {
        var (d, stone, roof) = (p.Dice, p.Dice.Pick(Fittings.Sandstone, Brick.Lighter(0.25f)), p.Dice.Pick(Fittings.Terracotta, Teal, Navy));
        p.Fill(Box(-48, -150, 96, 151), stone).With(Many(24, _ => Box(d.Near(0, 44), -d.Between(4, 148), 10, 4, 1)), stone.Darker(0.16f)).Cast(Box(-50, -150, 100, 9))
            .Lines(Arch(-25, -68, 50, 80), Cream, 10).With(Arch(-25, -68, 50, 70), Down(Navy.Darker(), Violet, Gold.Exact)).Lines("M-16-64V-44M-5-68V-44M5-68V-44M16-64V-44M-24-52H24", Ink, 2.4f);
        p.Dial(0, -110, 21, roof.Darker());
        p.TiledRoof(Poly(-54, -148, -18, -214, 18, -214, 54, -148), roof);
        p.Window(Arch(-6, -182, 12, 18));
        p.Streamer(0, -213, Gold, 1.2f);
        // The towers are 44 wide, so the left one covers -84 to -40 and overlaps the block's edge
        // at -48, leaving no gap.
        foreach (var (x, top) in new[] { (-62, -112), (62, -130) })
        {
            p.Part();
            using var tower = p.At(x, 0);
            // The height 1 - top puts the foot at y = 1 whatever the top: -112 gives 113, matching
            // the middle block's lower edge.
            p.Fill(Box(-22, top, 44, 1 - top) | Box(-26, top, 52, 24, 4), x < 0 ? stone.Lighter(0.1f) : stone.Mix(Coral, 0.3f)).With(Many(12, _ => Box(d.Near(-4, 20), d.Between(top, -6), 9, 4, 1)), stone.Darker(0.18f))
                .Round().Cast(Box(-26, top + 24, 52, 5));
            p.Glazing(Many(3, i => Box(-17 + i * 14, top + 8, 6, 10, 2)) | Arch(-5, top + 44, 10, 20));
            p.TiledRoof(Svg("M-32 2Q-12-22 0-66Q12-22 32 2Z").Moved(0, top), x < 0 ? roof : roof.Mix(Plum, 0.4f), 7);
            p.Greenery(x / 5, -12, 16, 14, Pink);
        }
    }
}
