/*
 * Paints the whole left half in brick with its windows, then the open right half in a second part.
 * Both halves count in storeys of 76, so windows, wallpapers and floors line up. The furnishings
 * follow the wallpaper and floors, because they must lie on top of them, and loose bricks along
 * the torn edge come last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// An old brick block half pulled down, 230 wide and 320 tall: its left side still whole, its right side open like a
/// doll's house, with wallpaper, a bath and a picture left hanging.
/// </summary>
internal sealed class TornBuilding : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brick = d.Pick(Brick, Brick.Lighter(0.12f), Fittings.Terracotta.Darker(0.1f), (Colour)0xB86A4E);
        // Indexes 0 to 5 are read below, so at least six colours are needed.
        var papers = d.Shuffled<Colour>(Pastels);
        p.Shadow(140);
        var whole = Poly(-116, 0, -116, -320, 10, -320, 10, -290, 0, -270, 14, -240, 4, -200, 18, -160, 8, -110, 20, -60, 10, 0);
        p.Brickwork(whole, brick, 20);
        p.Fill(Box(-120, -328, 132, 10, 2), brick.Darker(0.3f));
        for (var floor = 0; floor < 4; floor++)
        {
            foreach (var x in new[] { -98, -50 })
            {
                p.Window(Box(x, -62 - floor * 76, 28, 44), Cream);
                p.Fill(Box(x - 4, -18 - floor * 76, 36, 5, 1), Cream.Darker(0.1f));
            }
        }

        p.Part();
        // The ragged left edge runs 2 to 4 to the left of the brickwork's right edge, so the
        // halves overlap without a gap. Change both outlines together.
        var open = Poly(6, 0, 16, -60, 6, -110, 16, -160, 2, -200, 12, -240, -2, -270, 8, -290, 60, -262, 90, -230, 118, -200, 110, -150, 124, -100, 114, -40, 120, 0);
        // The stars form rows of eight, one row per storey, and odd rows sit 6 lower: star 9 is in
        // column 1 of row 1, at (28, -90).
        p.Fill(open, Down(papers[0], papers[1])).With(Box(0, -76, 130, 76), papers[2]).With(Box(0, -152, 130, 76), papers[3])
            .With(Box(0, -228, 130, 76), papers[4]).With(Box(0, -304, 130, 76), papers[5])
            .With(Many(40, i => Star(14 + i % 8 * 14, -20 - i / 8 * 76 + (i / 8 % 2) * 6, 4, 1.6f, 4)), White.Alpha(0.35f))
            .With(Many(14, i => Box(10 + i * 8, -304, 3, 76)), papers[1].Darker(0.2f).Alpha(0.3f))
            .Cast(Many(4, i => Box(0, -76 * (i + 1), 130, 14)), 0.25f);
        p.Fill(Many(4, i => Poly(4, -76 * i - 8, 130, -76 * i - 8, 124 - i * 4, -76 * i, 6, -76 * i)), Cream.Darker(0.2f)).With(Many(4, i => Box(4, -76 * i - 8, 130, 3)), Slate.Alpha(0.3f));
        p.Fill(Box(40, -120, 36, 28, 2), Gold).With(Box(44, -116, 28, 20), d.Pick(Azure, Pink, Lime)).With(Circle(58, -104, 6), Gold.Lighter(0.3f));
        p.Fill("M60-166H114Q112-144 96-140H74Q62-144 60-166Z", White).With(Box(58, -168, 58, 4), Steel).Shade(0.2f);
        p.Fill(Box(70, -140, 5, 10) | Box(100, -140, 5, 10), Gold);
        // The cord starts at -228, the underside of the floor slab above.
        p.Stroke(Line(30, -228, 30, -204), Ink, 2);
        p.Fill(Svg("M18-204H42L36-190H24Z"), d.Pick(Coral, Teal, Gold)).Shade(0.2f);
        p.Fill(Box(14, -76 * 3 + 4, 18, 30, 2) | Box(84, -76 * 3 + 10, 30, 24, 2), d.Pick(Wood, Teal, Plum)).Shade(0.2f);
        p.Stroke(Many(6, i => Line(10 + i * 9, -2 - i * 12, 24 + i * 9, -2 - i * 12)), Wood.Darker(0.2f), 4);
        // The pivot is each brick's own centre, so the growing turn tumbles it in place.
        p.Fill(Many(12, i => Box(112 - i % 3 * 7, -290 + i * 22, 12, 8, 1).Turned(i * 37, 118 - i % 3 * 7, -286 + i * 22)), brick).Shine(0.2f);
    }
}
