/*
 * Fans out seven leaves at the ground, then grows a random number of stems, drawing each flower in
 * a frame placed at its stem's tip.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class IrisClump : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, petal, stems) = (p.Dice, p.Dice.Pick(Violet, Blue, Plum, Gold), p.Dice.Count(2, 3));
        p.Shadow(40);
        p.Fill(Many(7, i => Leaf((i - 3) * 6, 0, (i - 3) * d.Near(19, 3), -d.Between(90, 140), 14, 3 - i)), Down(Lime, Forest));
        for (var i = 0; i < stems; i++)
        {
            // Stems centre on x = 0: three stand at -48, 0 and 48, two at -24 and 24. Odd ones aim
            // 40 higher.
            var (x, y) = ((i - (stems - 1) / 2f) * 48, -d.Near(116 + i % 2 * 40, 8));
            p.Stroke(Line(x / 5, -4, x, y), Green, 4);
            using var head = p.At(x, y, x / 4);
            p.Fill(Many(3, j => Leaf(0, 2, j * 13 - 13, j == 1 ? -36 : -28, 18)), petal.Lighter(0.35f));
            p.Fill(Svg("M0 0C14-14 36-2 28 20C14 20 6 10 0 0Z").Mirrored() | Oval(0, 15, 10, 16), petal).With(Leaf(0, 0, 0, 20, 7), Lemon).Shade(0.1f);
        }
    }
}
