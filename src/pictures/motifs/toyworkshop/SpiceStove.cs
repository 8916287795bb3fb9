/*
 * Builds the stove from the back forward, starting with the pipe, whose lower end is hidden by the
 * tiled body and the shelf. The two oven doors and the lower front are laid over the tiles. The
 * glow comes last in a finale, centred on the door openings.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great tiled baking stove with two oven doors, a warming shelf and a pipe up to the ceiling.</summary>
internal sealed class SpiceStove : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tile = d.Pick(WorkshopTouches.Holly, Teal, Navy, Red.Darker(0.1f));
        p.Shadow(180);
        p.Fill(Box(-30, -600, 60, 290), Ink.Lighter(0.2f)).With(Many(3, i => Box(-34, -560 + i * 80, 68, 10)), Ink.Lighter(0.35f)).Round();
        // Tiles lie eight to a row at a pitch of 42, so i = 9 is at x -124, y -274. Each star is
        // offset by 19, half a tile, to sit in its middle.
        p.Fill(Box(-170, -320, 340, 320, 10), tile.Darker(0.2f))
            .With(Many(8 * 6, i => Box(-166 + i % 8 * 42, -316 + i / 8 * 42, 38, 38, 6)), tile)
            .With(Many(8 * 6, i => Star(-147 + i % 8 * 42, -297 + i / 8 * 42, 9, 4, 4)), Cream.Alpha(0.4f)).Shade(0.14f);
        p.Fill(Box(-186, -336, 372, 24, 5), Cream).Shade(0.3f);
        foreach (var x in new[] { -84f, 84 })
        {
            p.Fill(Box(x - 62, -250, 124, 110, 10), Steel.Darker(0.3f)).With(Box(x - 50, -238, 100, 86, 6), Down(Orange.Exact, Red.Exact.Alpha(0.8f))).Shade(0.2f);
            p.Fill(Box(x - 40, -138, 80, 10, 4), Gold).Round();
        }

        p.Fill(Box(-150, -110, 300, 80, 6), Steel.Darker(0.3f)).With(Many(5, i => Box(-130 + i * 56, -96, 44, 52, 4)), Ink.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Box(-160, -30, 320, 30, 4), Ink.Lighter(0.15f));
        using (p.Finale())
        {
            // The centres repeat the doors' x of -84 and 84 and the openings' middle, y -195, so
            // moving a door means moving its glow.
            p.Glow(-84, -195, 120, Orange, 0.3f);
            p.Glow(84, -195, 120, Orange, 0.3f);
        }
    }
}
