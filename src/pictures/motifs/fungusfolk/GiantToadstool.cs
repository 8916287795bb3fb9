/*
 * Paints the stem with its ladder and door in ground coordinates, then moves the origin to y -180
 * for the gills, cap and lanterns, which can thus be raised or lowered together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A toadstool as big as an oak, a ladder up its stem and lanterns hung beneath its gills: a roof for the whole village.</summary>
internal sealed class GiantToadstool : Motif
{
    public override void Draw(Pen p)
    {
        var (d, cap) = (p.Dice, p.Dice.Pick(Red, Coral, Violet, Orange));
        p.Shadow(70);
        p.Fill("M-34 0C-40-20-30-40-22-60C-14-100-20-150-24-186H24C20-150 14-100 22-60C30-40 40-20 34 0Z", Down(Cream, Straw))
            .Lines(Many(5, i => Curve(-14 + i * 7, -184, -10 + i * 6, -100, -18 + i * 9, -4)), Straw.Darker(0.15f), 1.6f).Round();
        p.Stroke("M10-10V-176M26-10V-170", Wood, 3);
        p.Stroke(Many(11, i => Line(10, -20 - i * 15, 26, -20 - i * 15)), Wood, 2.4f);
        p.Door(-14, 0, 0.7f);
        p.Part();
        using var top = p.At(0, -180, 0, 1);
        p.Fill(Oval(0, 0, 110, 14), Straw.Darker(0.1f)).Lines(Many(19, i => Line(0, -6, i * 12 - 108, 12)), Wood, 1.2f);
        // The 14 spots fill rows of five, the middle row shifted by 20: spot 7 is column 2 of row
        // 1, so x is 20 and y is near -36.
        p.Fill(Svg("M-112 2C-112-90 112-90 112 2Q0-14-112 2Z"), Down(cap.Lighter(0.15f), cap))
            .With(Many(14, i => Oval(i % 5 * 42 - 84 + i / 5 % 2 * 20, d.Near(-14 - i / 5 * 22, 4), d.Between(7, 12), d.Between(5, 8))), Cream).Shade(0.14f).Shine(0.05f);
        // The gap in the middle leaves room for the stem. Outer lanterns hang lower, and each
        // string stops at its lantern's top: at x -80 it ends at y 32, and the lamp of radius 6 is
        // centred at 38.
        foreach (var x in new[] { -80f, -36f, 40f, 84f })
        {
            p.Stroke(Line(x, 4, x, 22 + Math.Abs(x) / 8), Ink, 1.2f);
            p.Fill(Circle(x, 28 + Math.Abs(x) / 8, 6), Lamplight.Exact);
            p.Glow(x, 28 + Math.Abs(x) / 8, 18, Lamplight, 0.5f);
        }
    }
}
