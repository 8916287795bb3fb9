/*
 * Draws a ruined temple front from back to front: a dark interior, three steps, four columns, then
 * the entablature and cracked pediment. The interior is laid first so that it shows between the
 * columns. The rightmost column is broken off, with a fallen block near its foot. Moss is placed
 * by dice at several stages, partly over finished stone.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The pillared front of a drowned temple on its steps, its pediment cracked and overgrown.</summary>
internal sealed class TempleFacade : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0xE9DCC4, 0xDCD2C8, 0xE6D0B4);
        var (lit, worn, moss) = (stone.Lighter(0.15f), stone.Darker(0.22f), d.Pick<Colour>(0x7FBF8A, 0x9CC46E));
        p.Fill(Box(-102, -196, 204, 150), Ink.Mix(Navy, 0.5f)).With(Box(-90, -186, 180, 70), Navy.Lighter(0.1f).Alpha(0.4f));
        p.Fill(Box(-128, -20, 256, 20, 3), worn).With(Box(-128, -20, 256, 5), stone).Shade(0.1f);
        p.Fill(Box(-116, -36, 232, 18, 3), stone).With(Box(-116, -36, 232, 5), lit).Shade(0.1f);
        p.Fill(Box(-106, -50, 212, 16, 3), lit).With(Grounds.Specks(d, new(-100, -48, 100, -36), 10, 3), moss).Shade(0.1f);
        // Odd tufts sit 16 higher, which puts them on the second step instead of the first.
        p.Fill(Many(5, i => Oval(-110 + i * 55 + d.Near(0, 8), -20 - i % 2 * 16, d.Between(10, 16), 6)), moss).Shine(0.1f, 0.3f);

        p.Part();
        for (var i = 0; i < 4; i++)
        {
            var x = -78 + i * 52;
            var top = i == 3 ? -150 + d.Near(0, 6) : -180;
            // The broken shaft has a jagged top near -150. A whole one starts at -180 and is 130 -
            // (-180 + 180) = 130 tall, so both kinds end at y = -50, where the base block covers
            // the join.
            var shaft = i == 3 ? Poly(x - 12, -50, x + 12, -50, x + 11, top + 10, x + 4, top, x - 3, top + 12, x - 11, top + 4) : Box(x - 12, top, 24, 130 - (top + 180));
            p.Fill(shaft, stone).Lines(Many(3, j => Line(x - 6 + j * 6, -52, x - 6 + j * 6, top + 6)), worn, 1.6f)
                .With(Oval(x + d.Near(0, 6), -90 - d.Between(0, 50), 8, 12), moss.Alpha(0.7f)).Round(0.3f);
            p.Fill(Box(x - 16, -58, 32, 8, 2), lit).Shade(0.2f);
            // The broken column gets no capital, because its shaft stops short of the beam.
            if (i < 3)
            {
                p.Fill(Box(x - 17, -188, 34, 10, 2), lit).With(Circle(x - 13, -183, 4) | Circle(x + 13, -183, 4), worn).Shade(0.2f);
            }
        }

        p.Fill(Poly(70, -20, 84, -30, 100, -24, 96, -14, 78, -10), worn).Shade(0.2f);

        p.Part();
        var roof = Poly(-122, -204, 0, -262, 80, -224, 92, -236, 104, -218, 122, -204);
        p.Fill(Box(-114, -208, 228, 22, 2), stone).With(Many(12, i => Box(-108 + i * 19, -204, 9, 14)), worn).With(Box(-114, -192, 228, 6), lit).Shade(0.14f);
        // The pale cornice line ends at (80, -225), where the notch in the roof outline begins, so
        // the edge looks snapped off.
        p.Fill(roof, stone).With(Poly(-96, -208, 0, -250, 96, -208), worn).Lines(Line(-124, -205, 0, -263, 80, -225), lit, 5)
            .Lines("M30-246L20-232L28-222L18-210", Ink.Alpha(0.6f), 2).Shade(0.1f);
        // Seven petals fan out from -48 to 48, with the middle one upright and the outer ones 9
        // lower.
        p.Fill(Many(7, i => Oval(-40 + i * 13f, -222 + Math.Abs(i - 3) * 3, 6, 9).Turned((i - 3) * 16, -40 + i * 13f, -222)), stone.Mix(Coral, 0.25f)).Model();
        p.Fill(Many(6, i => Leaf(-100 + i * 40 + d.Near(0, 6), -188, -100 + i * 40 + d.Near(0, 10), -188 + d.Between(30, 60), 6, d.Near(0, 4))), moss);
    }
}
