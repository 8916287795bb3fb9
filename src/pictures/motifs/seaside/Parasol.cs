/*
 * Lays a striped towel flat on the ground, then raises the parasol over it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Parasol : Motif
{
    public override void Draw(Pen p)
    {
        var (cloth, towel, _) = p.Paints();
        p.Fill(Poly(-50, -16, 84, -16, 104, 14, -72, 14).Rounded(4), towel).With(Many(2, i => Box(-80, -10 + i * 13, 200, 5)), Cream).Cast(Oval(20, -2, 66, 14));
        // Opened after the towel, so that pole and cloth lean together while the towel stays flat.
        using var lean = p.At(-24, -8, p.Dice.Between(6, 16));
        p.Stroke(Line(0, 0, 0, -188), Bark, 6);
        p.Fill("M-100-118C-90-200 90-200 100-118Q80-130 60-116Q40-128 20-114Q0-126-20-114Q-40-128-60-116Q-80-130-100-118Z", cloth)
            .With(Svg("M0-181Q50-170 62-110H20Q18-156 0-181Z").Mirrored(), Cream).Shade().Shine();
    }
}
