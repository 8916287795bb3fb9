/*
 * Paints a heap of one rolled fruit and then the container in front of it, which hides the bottom
 * of the heap. The basket flag chooses a woven basket, which ends the method early, or a painted
 * crate with the fruit's colour on its label.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crate or a basket, heaped with one kind of fruit.</summary>
internal sealed class ProduceCrate(bool basket = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (fruit, stretch) = p.Dice.Pick((Orange, 1f), (Red, 1), (Lemon, 1.25f), (Lime, 1), (Plum, 1.3f), (Green, 1.2f), (Pink, 1), (Violet, 1));
        p.Shadow(96);
        // The top row is painted first so that lower fruit overlap it: row 2 has two fruit at y
        // -124, row 0 four at -64.
        for (var row = 2; row >= 0; row--)
        {
            var (count, y) = (4 - row, -64 - row * 30);
            // Subtracting half of count - 1 centres the row: four fruit sit at -67.5, -22.5, 22.5
            // and 67.5.
            Shape Each(Shape shape) => Many(count, i => shape.Moved((i - (count - 1) / 2f) * 45, y));
            p.Fill(Each(Oval(0, 0, 23, 23 * stretch).Turned(40)), Down(fruit.Lighter(0.2f), fruit, fruit.Darker(0.3f))).With(Each(Oval(p.LightSide * 8, -10, 6, 4)), White.Alpha(0.5f));
            p.Fill(Each(Leaf(4, -16, 22, -30, 10)), Forest);
        }

        if (basket)
        {
            // The weave is three rows of nine; the middle row shifts by 12, half the step of 24,
            // like brickwork.
            p.Fill("M-98-58H98Q90 0 56 0H-56Q-90 0-98-58Z", Wood).With(Many(27, i => Box(i % 9 * 24 - 104 + i / 9 % 2 * 12, i / 9 * 15 - 44, 17, 10, 4)), Straw).With(Box(-100, -58, 200, 11), Bark).Round();
            return;
        }

        var paint = p.Dice.Pick(Wood, Teal, Blue, Coral, Gold);
        p.Fill(Box(-96, -56, 192, 56, 3), paint).Lines("M-96-28H96M-80-56V0M80-56V0", paint.Darker(0.35f), 3).With(Box(-26, -44, 52, 32, 4), Cream).With(Circle(0, -28, 10), fruit).Shade(0.12f);
    }
}
