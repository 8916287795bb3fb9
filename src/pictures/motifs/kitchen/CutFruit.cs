/*
 * Picks one outline by number, uses it for the shadow and again for the fruit, so the two match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Half an orange, a kiwi, an avocado or a slice of melon, from above.</summary>
internal sealed class CutFruit(int? kind = null) : Motif
{
    public override void Draw(Pen p)
    {
        // A given kind should be 0 to 3, since for other numbers the outline falls back to a
        // circle but the painting to melon.
        var fruit = kind ?? p.Dice.Count(0, 3);
        var shape = fruit switch { 2 => Svg("M0-90C36-90 36-40 56-6C80 50 40 88 0 88S-80 50-56-6C-36-40-36-90 0-90Z"), 3 => Svg("M0-80L84 52Q0 108-84 52Z").Rounded(8), _ => Circle(0, 0, 80) };
        p.Fill(shape.Moved(7, 9), p.Palette.Shadow.Exact.Alpha(0.25f));
        var flesh = p.Dice.Pick(Orange, Coral, Gold);
        // Rings of segments and seeds close exactly: 9 by 40 and 16 by 22.5 degrees both make 360.
        // The melon's circles are centred on its tip at (0, -80), which keeps the rind a curved
        // band along the far edge.
        _ = fruit switch
        {
            0 => p.Fill(shape, flesh).With(Circle(0, 0, 71), Cream).With(Many(9, i => Svg("M0-7L-20-61Q0-71 20-61Z").Turned(i * 40)), flesh),
            1 => p.Fill(shape, Bark).With(Circle(0, 0, 74), Outward(Lemon, Lime, Green)).With(Oval(0, 0, 18, 21), Cream).With(Many(16, i => Oval(0, -34 - i % 2 * 7, 2.6f, 5).Turned(i * 22.5f)), Ink),
            2 => p.Fill(shape, Forest).With(shape.Scaled(0.9f), Outward(Lemon, Lemon.Mix(Lime, 0.4f), Lime)).With(Circle(0, 26, 31), Bark).With(Circle(-10, 16, 8), Wood),
            _ => p.Fill(shape, Forest).With(Circle(0, -80, 150), Cream).With(Circle(0, -80, 142), Coral).With(Many(6, i => Oval(0, 30 - i % 2 * 34, 4, 7).Turned(i * 8 - 20, 0, -80)), Ink),
        };
    }
}
