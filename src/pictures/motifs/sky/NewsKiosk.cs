/*
 * Paints the stall with its dark opening, the vendor inside it, the magazine racks below and the
 * awning last. The awning comes last so that it overlaps the stall's top edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A green newsstand on the corner, its racks of bright magazines folded open and the vendor under the awning.</summary>
internal sealed class NewsKiosk : Motif
{
    public override void Draw(Pen p)
    {
        var (d, paint) = (p.Dice, p.Dice.Pick(Forest, Teal, Navy, Plum));
        p.Shadow(110);
        p.Fill(Box(-100, -200, 200, 200, 6), paint).With(Box(-80, -170, 160, 90, 4), Ink.Lighter(0.2f)).Shade(0.16f);
        p.Fill(Circle(0, -130, 18), d.Pick<Colour>(0xF9C9A4, 0xC98A5E, 0xF2B48C)).With(Svg("M-20-134C-20-156 20-156 20-134Z"), d.Pick(Red, Gold, Slate)).With(Circle(6, -130, 2.4f), Ink);
        p.Fill(Box(-22, -112, 44, 32, 10), d.Pick(Coral, Azure, Lemon));
        Colour[] covers = [Coral, Gold, Azure, Pink, Lime, Violet, Orange, Red];
        for (var i = 0; i < 8; i++)
        {
            // Four covers to a row: i = 5 is column 1, row 1, at (-44, -36).
            var (x, y) = (-88 + i % 4 * 44, -72 + i / 4 * 36);
            // The offset is rolled afresh for each cover, so colours can repeat; the remainder
            // keeps the index within the eight entries.
            p.Fill(Box(x, y, 34, 30, 3), covers[(i + d.Count(0, 7)) % 8]).With(Box(x + 4, y + 6, 26, 5), White.Alpha(0.7f)).Shine(0.1f);
        }

        p.Fill(Svg("M-120-200L-110-234H110L120-200Z"), paint.Lighter(0.2f)).With(Many(6, i => Svg("M0 0q20 18 40 0").Moved(-120 + i * 40, -200)), paint.Lighter(0.2f)).Shade();
    }
}
