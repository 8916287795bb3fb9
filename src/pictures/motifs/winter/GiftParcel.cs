/*
 * Draws the bow loops first, then a spotted box of random size with a ribbon down its middle.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class GiftParcel : Motif
{
    public override void Draw(Pen p)
    {
        var (paper, half, tall) = (p.Dice.Pick(Brights), p.Dice.Between(44, 76), p.Dice.Between(70, 120));
        // Gold and orange papers take a red ribbon, as lemon would hardly show on them.
        var ribbon = paper == Gold || paper == Orange ? Red : Lemon;
        p.Both(() => p.Stroke(Leaf(0, -tall, 40, -tall - 30, 26), ribbon, 8));
        p.Fill(Box(-half, -tall, 2 * half, tall, 5), paper).With(Many(20, i => Circle(i % 5 * 32 - 64, -14 - i / 5 * 26 - i % 2 * 6, 4)), Cream)
            .Cast(Box(-half, 22 - tall, 2 * half, 6)).With(Box(-10, -tall, 20, tall), ribbon).Shade(0.14f);
    }
}
