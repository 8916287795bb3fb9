/*
 * Draws a decorated plate over an offset shadow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plate stood on its edge for show.</summary>
internal sealed class PaintedPlate : Motif
{
    public override void Draw(Pen p)
    {
        var (glaze, second, _) = p.Paints();
        var petals = p.Dice.Count(5, 8);
        // Moves the origin to the plate's centre, so its radius of 90 brings the lower edge to y
        // 0.
        using var middle = p.At(0, -90);
        p.Fill(Circle(6, 3, 88), p.Palette.Shadow.Exact.Alpha(0.22f));
        // The float in 360f keeps uneven petal steps exact enough to close the circle: 7 petals
        // turn by about 51.4 degrees each.
        p.Fill(Circle(0, 0, 90), glaze).With(Many(16, i => Oval(0, -75, 5, 8).Turned(i * 22.5f)), Cream).With(Circle(0, 0, 58), Cream)
            .With(Many(petals, i => Leaf(0, -6, 0, -52, 26).Turned(i * 360f / petals)), second).With(Circle(0, 0, 11), Gold).Shade(0.06f).Shine(0.03f);
    }
}
