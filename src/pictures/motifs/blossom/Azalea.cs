/*
 * Grows two mounds of one bloom colour and height, the second at 0.6 scale and painted over the
 * first.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Azalea : Motif
{
    public override void Draw(Pen p)
    {
        var (d, bloom, tall) = (p.Dice, p.Dice.Pick(Coral, Pink, Violet.Lighter(0.2f), Lemon, Red.Mix(Pink, 0.5f)), p.Dice.Between(52, 84));
        p.Shadow(90);
        foreach (var (x, scale) in new[] { (-12, 1), (d.Between(44, 60), 0.6f) })
        {
            using var mound = p.At(x, 0, scale: scale);
            // Cutting with the box ends the puff at y = 2, so the mound sits flat.
            p.Fill(Puff(0, -tall * 0.3f, 76, tall, 15, d) & Box(-99, -150, 198, 152), Forest.Mix(Green, 0.5f))
                .With(Many(24, i => Petals.Floret(d.Near(i % 6 * 24 - 66 + i / 6 % 2 * 12, 4), d.Near(-16 - i / 6 * 23, 4), 12)), bloom).Model();
        }
    }
}
