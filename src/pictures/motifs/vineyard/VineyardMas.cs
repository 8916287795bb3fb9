/*
 * Paints a farmhouse from two blocks, a main one and a lower wing to the right, each under its own
 * roof. Chimney, windows, door, stair and vine are then laid over the walls. One shutter colour,
 * picked at the start, also gives the darker door.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A low stone farmhouse of the south, with a tiled roof, blue shutters, an outside stair and a vine over the door.</summary>
internal sealed class VineyardMas : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, shutter) = (d.Pick(Peach, 0xF2C27C, 0xE49A6C, Vintage.Honey), d.Pick(Vintage.Shutter, Teal, Green, Lavender()));
        p.Shadow(120);
        p.Fill(Box(-110, -110, 140, 110), Down(wall, wall.Darker(0.12f))).Shade(0.15f);
        p.Fill(Box(30, -80, 80, 80), wall.Darker(0.08f)).Shade(0.2f);
        // Tile lines stand 28 apart at the eaves and 8 apart near the ridge, so they draw together
        // with the slope.
        p.Fill(Poly(-120, -110, -40, -150, 40, -110), Vintage.Tile).Lines(Many(5, i => Line(-104 + i * 28, -116, -40 + i * 8, -148)), Vintage.Tile.Darker(0.2f), 2).Shade(0.2f);
        p.Fill(Poly(24, -80, 70, -100, 118, -80), Vintage.Tile.Darker(0.05f)).Shade(0.2f);
        p.Fill(Box(-90, -150, 16, 30), wall.Darker(0.1f));
        foreach (var x in new[] { -90f, -20f })
        {
            // Each shutter touches a side of the window, which is 20 wide: for x -90 they cover
            // -100 to -90 and -70 to -60.
            p.Fill(Box(x - 10, -90, 10, 30) | Box(x + 20, -90, 10, 30), shutter);
            p.Window(Box(x, -90, 20, 30), Cream);
        }

        p.Fill(Arch(56, -60, 30, 60), shutter.Darker(0.2f)).Shade(0.2f);
        p.Fill(Poly(-110, 0, -50, -56, -30, -56, -30, 0), wall.Lighter(0.1f)).Shade(0.25f);
        p.Fill(Many(10, i => Vintage.VineLeafShape(50 + i * 5, -60 - i % 3 * 10, 14, d.Near(0, 40))), Vintage.VineLeaf).Shade(0.2f);

        static Colour Lavender() => Vintage.Lavender;
    }
}
