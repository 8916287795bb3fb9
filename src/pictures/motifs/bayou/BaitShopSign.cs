/*
 * Paints two posts, then a plank board across them carrying a fish and three strokes in one shared
 * paint colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hand-painted signboard on two posts, its lettering a fish and a few bold strokes.</summary>
internal sealed class BaitShopSign : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (board, paint) = (d.Pick(White, Lemon.Lighter(0.2f), Teal.Lighter(0.3f), Coral.Lighter(0.2f)), d.Pick(Red, Navy, Teal.Darker(0.2f)));
        p.Shadow(80);
        p.Fill(Box(-70, -160, 14, 160) | Box(56, -160, 14, 160), Wood.Darker(0.2f)).Round();
        // The slight random tilt turns about (0, -150), the board's own centre, so it stays on its
        // posts.
        p.Fill(Box(-100, -200, 200, 100, 6).Turned(d.Near(0, 3), 0, -150), board).Lines(Many(4, i => Line(-98, -176 + i * 24, 98, -176 + i * 24)), board.Darker(0.1f), 2)
            .With(Svg("M-70-150Q-40-180 0-160Q-40-130-70-150ZM0-160L20-176V-144Z"), paint).Lines(BayouKit.Seg(30, -176, 80, -176) | BayouKit.Seg(30, -156, 70, -156) | BayouKit.Seg(30, -136, 86, -136), paint, 7).Shade(0.2f);
    }
}
