/*
 * Piles up leafy puffs inside a clip, then scatters nine blooms or pale leaves over them without
 * it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Bush : Motif
{
    public override void Draw(Pen p)
    {
        var (d, leaf, tall) = (p.Dice, p.Foliage(), p.Dice.Between(44, 70));
        p.Shadow(100);
        // Cuts the foliage at y 2, since the low side puffs centred at y -26 would otherwise hang
        // below the ground.
        using (p.Clip(Box(-150, -200, 300, 202)))
        {
            p.Fill(Puff(d.Near(0, 18), -tall, 62, tall, 9, d), leaf.Darker(0.14f)).Model();
            p.Both(() => p.Fill(Puff(44, -26, 52, d.Between(34, 48), 8, d), leaf.Lighter(d.Between(0, 0.14f))).Model());
        }

        var (bloom, flowering) = (d.Pick(Cream, Pink, Gold, Coral), d.Chance(0.7f));
        for (var i = 0; i < 9; i++)
        {
            // Odd blooms sit 0.55 * tall higher, which gives two rows.
            var (x, y) = (i * 17 - 68, -d.Between(14, 40) - i % 2 * tall * 0.55f);
            p.Fill(flowering ? Puff(x, y, 7, 7, 5, d) : Leaf(x, y, x + 11, y - 9, 7), flowering ? bloom : leaf.Lighter(0.4f));
        }
    }
}
