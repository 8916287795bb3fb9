/*
 * Draws up to two cacti, each in its own scaled place, with a ribbed body first and the crown of
 * petals over its top.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BarrelCactus : Motif
{
    public override void Draw(Pen p)
    {
        var (d, green, petal) = (p.Dice, p.Dice.Pick(Green, Forest, Teal, Lime.Darker(0.15f)), p.Dice.Pick(Pink, Coral, Gold, Red));
        p.Shadow(76);
        foreach (var (x, scale) in new[] { (-10, 1), (52, 0.55f) }.Take(d.Count(1, 2)))
        {
            var tall = d.Between(44, 72);
            using var place = p.At(x, 0, scale: scale);
            // The oval reaches down to y 8 and the box cuts it at y 1, giving a flat foot. Its top
            // is at 8 - 2 * tall, so a tall of 50 puts it at -92 and the petals' root at -86.
            p.Fill(Oval(0, 8 - tall, 52, tall) & Box(-60, -160, 120, 161), green).Lines(Many(2, i => Oval(0, 8 - tall, 13 + i * 23, tall)), green.Darker(0.3f), 2.6f)
                .With(Many(20, i => Star(i % 5 * 22 - 44, -14 - i / 5 * tall * 0.44f, 5, 1.2f, 3)), Lemon).Model();
            p.Fill(Many(7, i => Leaf(0, 0, 0, -38, 17).Turned(i * 25 - 75)).Moved(0, 14 - tall * 2), Down(petal.Lighter(0.3f), petal)).With(Circle(0, 12 - tall * 2, 10), Lemon);
        }
    }
}
