/*
 * Draws a bunch of a single flower sort, then the pail in front of it, so that the stem ends are
 * hidden. Each stem gets an evenly spaced place, a partly random height and a curve, and the
 * switch puts the matching flower on its tip. A negative kind leaves the sort to the dice, while
 * FlowerCart asks for fixed kinds.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A zinc pail of cut flowers for sale: tulips, sunflowers, roses or lavender, by <paramref name="kind"/>.</summary>
internal sealed class FlowerBucket(int kind = -1) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // A kind of zero or more wraps round, so 4 gives tulips, just as 0 does.
        var sort = kind < 0 ? d.Count(0, 3) : kind % 4;
        var petal = d.Pick(Blossoms);
        p.Shadow(60);
        var stems = sort switch { 1 => 3, 3 => 9, _ => 6 };
        for (var i = 0; i < stems; i++)
        {
            // Centres the row on zero: six stems run from -5/12 to 5/12, three from -1/3 to 1/3.
            var spread = (i - (stems - 1) / 2f) / stems;
            // The last term lowers the outer tips, since a larger y is further down.
            var (x, y) = (spread * (sort == 1 ? 150 : 130), -d.Near(sort == 1 ? 200 : 170, 14) + Math.Abs(spread) * 40);
            p.Stroke(Curve(spread * 40, -60, spread * 80, (y - 60) / 2, x, y), Forest.Mix(Green, 0.5f), sort == 1 ? 6 : 4);
            switch (sort)
            {
                case 0:
                    p.Fill(Svg("M-14 0C-16-20-12-30-8-30L-4-22L0-32L4-22L8-30C12-30 16-20 14 0Q0 10-14 0Z").Moved(x, y), petal.Lighter(i % 2 * 0.15f)).Shade(0.2f);
                    // The sign turns the leaf towards the middle of the bunch: a stem right of
                    // centre has its leaf tip 20 to the left.
                    p.Fill(Leaf(x, y + 60, x - 20 * Math.Sign(spread + 0.01f), y + 10, 9), Green);
                    break;
                case 1:
                    p.Fill(Star(x, y, 36, 22, 14), Gold).With(Circle(x, y, 15), Bark).Shade(0.1f);
                    break;
                case 2:
                    p.Fill(Circle(x, y, 17), petal).Lines(Svg("M-9-2Q0-12 9-2Q4 8-4 4").Moved(x, y), petal.Darker(0.25f), 2.5f).Model();
                    break;
                default:
                    p.Fill(Many(5, j => Oval(x, y + j * 11, 5, 7)), Violet.Lighter(0.15f)).Shade(0.2f);
                    break;
            }
        }

        p.Fill("M-58-86H58L46 0H-46Z", Steel.Lighter(0.15f)).Lines("M-56-70H56M-50-20H50", Steel.Darker(0.2f), 4).With(Box(-30, -58, 60, 26, 3), Cream).Round();
        p.Stroke(Line(-18, -46, 18, -46), Ink, 3);
    }
}
