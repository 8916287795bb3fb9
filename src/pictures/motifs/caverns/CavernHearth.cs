/*
 * Draws the forge from back to front: chimney, hood, stone body and fire pit, then the glow and
 * flames together in a twinkling finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dwarf forge: a stone hearth under a copper hood, its coals roaring orange.</summary>
internal sealed class CavernHearth : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stone, copper) = (d.Pick(Slate.Lighter(0.1f), Brick.Darker(0.2f), Plum.Mix(Slate, 0.5f)), d.Pick<Colour>(0xC87A4A, 0xB8864A, 0x8A9AA8));
        p.Shadow(120);
        p.Fill(Box(-40, -400, 80, 160, 6), copper.Darker(0.2f)).Round();
        p.Fill(Poly(-150, -170, 150, -170, 60, -260, -60, -260).Rounded(8), copper).Lines(Many(3, i => Line(-120 + i * 12, -180 - i * 26, 120 - i * 12, -180 - i * 26)), copper.Darker(0.3f), 3).Shade(0.25f).Shine(0.06f, 0.4f);
        var body = Box(-140, -130, 280, 130, 8);
        // Blocks lie four to a row; i / 4 is a whole-number division giving the row, and the
        // middle row is shifted by 35 so that its joints are staggered. Block 5 starts at x -35, y
        // -86.
        p.Fill(body, stone).With(Many(12, i => Box(-140 + (i % 4) * 70 + (i / 4 % 2) * 35, -130 + (i / 4) * 44, 66, 40, 5)), stone.Lighter(0.15f)).Shade(0.25f);
        var pit = Svg("M-110-130C-100-150 100-150 110-130Z");
        p.Fill(pit, Down(Orange.Exact, Red.Exact));
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(0, -160, 320, ((Colour)0xFF8A3C).Exact, 0.6f);
            // Both sets of flames are rooted at y -130, the top of the stone. These reach between
            // -180 and -220, the narrower set after them only -160 to -180, so it stays at the
            // heart of the fire.
            p.Fill(Many(7, i => Leaf(-90 + i * 30, -130, -90 + i * 30 + d.Near(0, 10), -160 - d.Between(20, 60), 16)), Flame());
            p.Fill(Many(5, i => Leaf(-70 + i * 35, -130, -70 + i * 35, -150 - d.Between(10, 30), 9)), CavernTouches.Wick);
        }

        Colour Flame() => ((Colour)0xFF9A30).Exact;
    }
}
