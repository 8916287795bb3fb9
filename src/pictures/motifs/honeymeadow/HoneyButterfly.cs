/*
 * Paints an open-winged butterfly whose kind selects the wing colours, the forewing outline and
 * the spot sizes. Only the wings on the positive x side are described, and p.Both supplies the
 * pair; the body and feelers follow, covering the wing roots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A butterfly, wings open in the sun: a peacock with eyes, a brimstone yellow, or a blue.</summary>
internal sealed class HoneyButterfly(int kind = 0) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (upper, lower, spot) = kind switch
        {
            1 => (Lemon, Lemon.Darker(0.1f), Orange),
            2 => (Azure, Blue, White),
            _ => (Brick, Brick.Darker(0.15f), Navy),
        };
        p.Both(() =>
        {
            var fore = kind == 1 ? Svg("M4-6C30-80 110-80 96-20C90 10 40 6 4 4Z") : Svg("M4-6C20-90 110-90 100-30C94 0 40 2 4 4Z");
            // Kind 0 gets a 20-radius spot with a 9-radius centre; other kinds shrink that centre
            // to 0.1, too small to notice.
            p.Fill(fore, upper).With(Circle(66, -40, kind == 0 ? 20 : 8), spot).With(Circle(66, -40, kind == 0 ? 9 : 0.1f), Lemon).Shade(0.2f);
            p.Fill(Svg("M4 4C40 0 80 20 70 60C60 86 20 70 4 20Z"), lower).With(Circle(44, 40, kind == 0 ? 12 : 6), spot).Shade(0.2f);
        });
        p.Fill(Oval(0, 4, 7, 40), Ink);
        p.Stroke("M0-34Q-10-60-24-64M0-34Q10-60 24-64", Ink, 3);
    }
}
