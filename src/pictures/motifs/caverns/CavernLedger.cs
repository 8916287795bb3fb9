/*
 * Draws the cover, the two pages with their writing, then the ink pot and the quill rising from
 * its rim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The sorter's ledger lying open, with a quill in its ink pot beside it.</summary>
internal sealed class CavernLedger : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cover = d.Pick(Red.Darker(0.1f), Forest, Navy, Brick);
        p.Shadow(100);
        p.Fill(Poly(-120, 0, 0, 10, 120, 0, 110, -70, 0, -60, -110, -70).Rounded(6), cover).Shade(0.2f);
        p.Fill(Poly(-106, -10, 0, -2, 0, -70, -100, -82) | Poly(106, -10, 0, -2, 0, -70, 100, -82), White.Mix(Lemon, 0.15f)).Lines(Many(8, i => Line(-90, -24 - (i % 4) * 12, -16, -18 - (i % 4) * 12).Moved(i / 4 * 100, 0)), Slate.Alpha(0.6f), 2).Shade(0.15f);
        p.Fill(Box(130, -50, 44, 50, 10), Ink).With(Box(130, -50, 44, 10, 4), CavernTouches.Brass).Shine(0.1f, 0.4f);
        p.Fill(Leaf(150, -50, 200, -200, 16, 8), d.Pick(White, Coral, Azure));
    }
}
