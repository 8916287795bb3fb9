/*
 * Paints three clay spires, the tallest in the middle and drawn first, with the shorter two in
 * front.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TermiteMound : Motif
{
    public override void Draw(Pen p)
    {
        var (d, clay) = (p.Dice, Brick.Mix(Orange, p.Dice.Between(0.1f, 0.5f)));
        p.Shadow(70);
        foreach (var (x, tall) in new[] { (0, 170f), (34, d.Between(80, 120)), (-32, d.Between(54, 96)) })
        {
            // The intersecting box ends at y = 1, which cuts each spire's foot level with the
            // ground.
            p.Fill(Curve(x, 0, x + 4, -tall / 2, x - 2, -tall).Limb(tall * 0.3f + 26, tall * 0.24f + 8, 14) & Box(-100, -200, 200, 201), clay)
                .With(Many(3, i => Oval(d.Near(x, 7), -tall * (0.2f + i * 0.26f), 3.4f, 5)), Bark).Model();
        }
    }
}
