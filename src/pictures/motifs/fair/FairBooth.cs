/*
 * Builds a booth from back to front: dark interior, the goods of one game, the counter, then a
 * second part with crest, awning and bulbs. The game number settles the goods and their count, the
 * stars on the counter and the shape of the crest, so a new game has to be considered in several
 * places.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sideshow: a pyramid of tins, a row of ducks or a stand of lollipops.</summary>
internal sealed class FairBooth(int? game = null) : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (paint, trim, _), kind) = (p.Dice, p.Paints(), game ?? p.Dice.Count(0, 2));
        p.Shadow(96);
        p.Fill(Box(-74, -134, 148, 84), Down(paint.Darker(0.65f), paint.Darker(0.3f))).With(Box(-74, -134, 7, 90).Mirrored(), Gold);
        for (var i = 0; i < (kind == 0 ? 6 : 4); i++)
        {
            var x = i * 32 - 48;
            switch (kind)
            {
                case 0:
                    // Six tins fall into rows of 3, 2 and 1: i 0 to 2, 3 to 4, and 5.
                    var row = i < 3 ? 0 : i < 5 ? 1 : 2;
                    // Halving the row is an integer division, so only the top tin gets the extra
                    // 20: i = 5 gives -29 + 20 = -9, right above the middle tin of the bottom row
                    // at -29, -9 and 11.
                    p.Fill(Box((i - row * 2.5f) * 20 - 29 + row / 2 * 20, -73 - row * 16, 17, 15, 2), d.Pick(Coral, Gold, Mint, Azure)).Round();
                    break;
                case 1:
                    p.Fill(Svg("M-13-12Q0-6 3-12C-2-26 16-28 14-16Q16 2 0 1Q-12 1-13-12Z").Moved(x, -62), Lemon).With(Circle(x + 9, -81, 1.6f), Ink);
                    p.Fill(Poly(x + 13, -83, x + 20, -79, x + 13, -77), Orange);
                    break;
                default:
                    p.Stroke(Line(x, -58, x, -80), Cream, 2.6f);
                    p.Fill(Circle(x, -86 - i % 2 * 5, 12), d.Pick(Pink, Coral, Mint, Gold)).Lines(Circle(x, -86 - i % 2 * 5, 6), Cream, 3);
                    break;
            }
        }

        p.Fill(Box(-76, -54, 152, 55), paint).With(kind == 1 ? Many(5, i => Star(i * 30 - 60, -24, 12, 5)) : Many(6, i => Star(i * 26 - 65, -25, 19, 9, 2)), Cream).Cast(Box(-80, -54, 160, 8)).Shade(0.12f);
        p.Fill(Box(-84, -59, 168, 8, 3), Gold);
        p.Part();
        p.Fill(kind == 0 ? Circle(0, -172, 24) : kind == 1 ? Star(0, -178, 28, 14) : Svg("M-48-158V-172Q0-206 48-172V-158Z"), Gold).With(Circle(0, -175, 13), trim).With(Circle(0, -175, 5), Cream);
        p.Valance(-162, 32, 66, 90, d.Pick(paint, trim));
        p.LightBulbs(8, 2.8f, i => [i * 19 - 66.5f, -162]);
        p.Halo(0, -90, 70);
    }
}
