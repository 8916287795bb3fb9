/*
 * Paints the main house, then the towers over its ends, and last the climbing vine. One pick each
 * for stone, roof and shutter is shared by the parts, so house and towers match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The stone chateau of the estate: a long house of shuttered windows between two round towers with pointed roofs.</summary>
internal sealed class VineChateau : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stone, roof, shutter) = (d.Pick(Vintage.Honey, Vintage.Honey.Lighter(0.1f), 0xE3B07A), d.Pick(Vintage.Tile, Slate, Vintage.Tile.Darker(0.1f)), d.Pick(Vintage.Shutter, Teal, Green, Coral));
        p.Shadow(130);
        p.Fill(Poly(-80, -150, -70, -190, 70, -190, 80, -150), roof).Lines(Many(6, i => Line(-70 + i * 28, -190, -76 + i * 30, -150)), roof.Darker(0.2f), 2).Shade(0.2f);
        p.Fill(Box(-34, -214, 14, 40) | Box(24, -214, 14, 40), stone.Darker(0.1f));
        p.Fill(Box(-80, -150, 160, 150), Down(stone, stone.Darker(0.12f))).Lines(Many(8, i => Line(-80, -130 + i * 18, 80, -130 + i * 18)), stone.Darker(0.2f).Alpha(0.4f), 1.5f).Shade(0.15f);
        // Three windows above and two below: the place under the middle one is left out, because
        // the door and the gable over it stand there.
        foreach (var (x, y) in new[] { (-56f, -134f), (-16f, -134f), (24f, -134f), (-56f, -84f), (24f, -84f) })
        {
            p.Fill(Box(x - 12, y, 12, 34) | Box(x + 20, y, 12, 34), shutter).Shade(0.2f);
            p.Window(Box(x, y, 20, 34), Cream);
        }

        p.Fill(Arch(-18, -70, 36, 70), Bark).With(Circle(10, -34, 3), Gold).Shade(0.2f);
        p.Fill(Svg("M-26-76H26L0-96Z"), stone.Darker(0.15f));
        foreach (var x in new[] { -104f, 104f })
        {
            // Each tower is 52 wide about x ±104, so its inner side reaches 78 and overlaps the
            // house wall, which ends at 80, leaving no gap.
            p.Fill(Box(x - 26, -190, 52, 190), Down(stone.Lighter(0.05f), stone.Darker(0.15f))).Round(0.3f);
            p.Fill(Svg("M-32 0L0-80L32 0Z").Moved(x, -186), roof).Lines(Many(3, i => Line(x - 30 + i * 6, -192 + i * 8, x + 30 - i * 6, -192 + i * 8)), roof.Darker(0.2f), 2).Round(0.35f);
            p.Fill(Circle(x, -268, 4), Gold);
            p.Window(Arch(x - 9, -150, 18, 30), Cream);
        }

        // The leaves climb in steps of 9 from y -10 to -109 and, being last, can lie over the
        // lower left window.
        p.Fill(Many(12, i => Vintage.VineLeafShape(-80 + d.Between(0, 40), -10 - i * 9, 16, d.Near(0, 50))), Vintage.VineLeaf).Shade(0.2f);
    }
}
