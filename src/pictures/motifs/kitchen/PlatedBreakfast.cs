/*
 * Draws a decorated plate seen from above, then one of four meals on it. The plate and its shadow
 * come first at full size, and a Part break separates them from the food. The meal is then drawn
 * about the same centre at a reduced scale. Callers may fix the dish or the china colour; what
 * they leave null is rolled or defaults to blue.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plate from above, with eggs, a waffle, porridge or toast.</summary>
internal sealed class PlatedBreakfast(int? dish = null, Colour? china = null) : Motif
{
    public override void Draw(Pen p)
    {
        var (d, glaze) = (p.Dice, china ?? Blue);
        p.Fill(Circle(5, 7, 100), p.Palette.Shadow.Exact.Alpha(0.25f));
        p.Fill(Circle(0, 0, 100), glaze).With(Many(24, i => Leaf(-6, -88, 7, -92, 6).Turned(i * 15)), Cream).With(Circle(0, 0, 79), glaze.Darker(0.2f)).With(Circle(2, 2, 77), glaze.Lighter(0.22f));
        p.Part();
        // This scale stays in force until Draw returns, so the meals below are written larger than
        // they appear: a radius of 70 comes out as 61.6.
        using var food = p.At(0, 0, scale: 0.88f);
        // The dice are rolled just when no dish was given. A given number outside 0 to 2 ends up
        // as toast.
        switch (dish ?? d.Count(0, 3))
        {
            case 0:
                foreach (var (x, y) in new[] { (-28, -26), (26, -34) })
                {
                    p.Fill(Puff(x, y, 36, 33, 6, d), White).Shade(0.07f);
                    p.Fill(Circle(x, y, 15), Gold.Mix(Orange, 0.3f)).Model();
                }

                p.Stroke("M-56 22Q-34 50-4 42", Brick, 17).Model();
                p.Stroke("M-42 48Q-20 68 8 62", Brick.Darker(0.1f), 16).Model();
                p.Fill(Many(5, i => Leaf(14, 16, 14, -8, 13).Turned(i * 72, 14, 16)), Green);
                p.Fill(Circle(48, 16, 18) | Circle(34, 48, 16), Red).With(Many(5, i => Oval(48, 7, 3.5f, 5).Turned(i * 72, 48, 16)), Peach).Shine();
                break;
            case 1:
                // The squares form a six by six grid at a spacing of 21. Intersecting with the
                // smaller circle trims the corners and leaves a plain rim of 7.
                p.Fill(Circle(0, 0, 68), HomeDetails.Crust.Lighter(0.25f)).With(Many(36, i => Box(i % 6 * 21 - 60, i / 6 * 21 - 60, 15, 15, 3)) & Circle(0, 0, 61), HomeDetails.Crust.Darker(0.12f)).Shade(0.05f);
                p.Fill(Puff(0, 0, 26, 26, 8, d), Cream).Model();
                p.Berry(-26, 18);
                p.Berry(24, 22);
                p.Berry(2, -24);
                p.Fill(Circle(-28, -16, 7) | Circle(30, -10, 7) | Circle(0, 32, 7), Navy).Shine();
                break;
            case 2:
                p.Fill(Circle(0, 0, 70), d.Pick(Pink, Violet.Lighter())).With(Many(9, i => Circle(0, -54 + i % 2 * 14, 9).Turned(i * 13 + 100)), Navy)
                    .With(Many(4, i => Circle(0, -44, 16).Turned(i * 32 + 250)), Lemon).With(Many(4, i => Star(0, -44, 6, 2, 3).Turned(i * 32 + 250)), Wood);
                p.Berry(18, -38);
                p.Berry(42, -18);
                p.Berry(8, -4);
                break;
            default:
                var slice = Svg("M-46 54V-16C-74-62-20-66 0-58C20-66 74-62 46-16V54Z").Rounded(8);
                // The filling reuses the slice outline at 0.86 of its size, so a border of crust
                // remains visible around it.
                p.Fill(slice, HomeDetails.Crust).With(slice.Scaled(0.86f), Gold.Lighter(0.2f)).With(Puff(0, 0, 34, 40, 7, d), d.Pick(Red, Plum, Orange)).With(Leaf(-20, 0, -6, -24, 6), White.Alpha(0.5f)).Shade(0.05f);
                break;
        }
    }
}
