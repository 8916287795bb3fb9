/*
 * Draws seven blades, centre first, and then the planter over their bases; one coin toss sets
 * length, spread and colours together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snake plant or an aloe, in a pot.</summary>
internal sealed class SpikyPlant : Motif
{
    public override void Draw(Pen p)
    {
        var tall = p.Dice.Chance();
        p.Shadow(44);
        foreach (var i in new[] { 0, -1, 1, -2, 2, -3, 3 })
        {
            // Before the random part, tall blades drop from 160 to 100 outwards, the others from
            // 104 to 86.
            var tip = Polar(i * 6, -56, (tall ? 160 : 104) - Math.Abs(i) * (tall ? 20 : 6) + p.Dice.Near(0, 10), i * (tall ? 7 : 21));
            var blade = Leaf(i * 6, -46, tip[0], tip[1], 30, i * -1.5f);
            p.Fill(blade, tall ? Forest.Lighter(Math.Abs(i) * 0.05f) : Teal.Mix(Mint, Math.Abs(i) * 0.25f)).Lines(blade, tall ? Lemon : Pink, 3.5f).Shade();
        }

        p.Planter();
    }
}
