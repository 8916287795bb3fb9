/*
 * Paints the stand from back to front: dark backing, four rows of watchers each closed off by its
 * bench, then posts, canopy and pennants over the lot. Coats, hats and raised arms come from the
 * dice row by row, so the crowd varies while the seating keeps to a fixed grid.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A timber grandstand of four stepped benches full of watchers, under a striped canopy hung with bunting, about 500 wide.</summary>
internal sealed class AirShowGrandstand : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (canopy, stripe) = d.Pick((Red, Cream), (Teal, Cream), (Navy, Gold), (Coral, White));
        p.Shadow(260);
        p.Fill(Box(-250, -230, 500, 230, 4), Wood.Darker(0.35f)).Shade(0.1f);
        // Counts down so that the highest, rearmost row is painted first and nearer rows overlap
        // it.
        for (var row = 3; row >= 0; row--)
        {
            // Row 0 gives y -24 and inset 0; row 3 gives y -180 and inset 30, so the rows narrow
            // as they climb.
            var (y, inset) = (-24 - row * 52, row * 10);
            var colours = d.Shuffled(Brights);
            for (var i = 0; i < 9; i++)
            {
                // Nine seats span eight gaps: 54 apart in row 0, and 372 / 8 = 46.5 in row 3,
                // before the small random shift.
                var x = -216 + inset + i * (432 - inset * 2) / 8f + d.Near(0, 5);
                var skin = Stroller.Skin(d);
                p.Fill(Box(x - 15, y - 40, 30, 40, 10), colours[i % colours.Length]).Shade(0.2f);
                p.Fill(Circle(x, y - 54, 13), skin);
                if (d.Chance(0.3f))
                {
                    p.Stroke(Line(x + 10, y - 34, x + 22, y - 70), colours[(i + 3) % colours.Length], 7);
                    p.Fill(Circle(x + 23, y - 73, 6), skin);
                }

                if (d.Chance(0.35f))
                {
                    p.Fill(Oval(x, y - 64, 17, 5) | Arch(x - 10, y - 78, 20, 16), d.Pick(Straw, Ink, Red, Navy));
                }
            }

            p.Fill(Box(-246 + inset, y - 6, 492 - inset * 2, 14, 4), Wood).Shine(0.2f).Shade(0.2f);
        }

        p.Stroke(Many(Line(-240, 0, -240, -290), Line(240, 0, 240, -290), Line(0, -230, 0, -290)), Slate, 8);
        p.Fill(Box(-256, -12, 512, 14, 3), Wood.Darker(0.2f));
        p.Part();
        var roof = Svg("M-280-300H280L260-250H-260Z");
        // Intersecting with the roof trims the stripes, which are taller than the canopy, to its
        // sloping ends.
        p.Fill(roof, canopy).With(Many(12, i => Box(-280 + i * 48, -310, 24, 70)) & roof, stripe).Shade(0.25f).Shine(0.1f);
        p.Fill(Many(14, i => Poly(-260 + i * 38, -252, -236 + i * 38, -252, -248 + i * 38, -226)), d.Pick(Gold, Lemon, Teal));
        p.Stroke(Line(0, -300, 0, -350), Slate, 4);
        p.Fill("M0-350L50-338L0-326Z", d.Pick(Gold, Red, Teal));
    }
}
