/*
 * Stacks three shrinking sponges on a stand, then adds candles; the step of 43 equals the sponge
 * height, so tiers meet exactly.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TieredCake : Motif
{
    public override void Draw(Pen p)
    {
        var (d, icings) = (p.Dice, p.Dice.Shuffled<Colour>(HomeDetails.Icings));
        p.Shadow(60);
        p.CakeStand(88);
        for (var i = 0; i < 3; i++)
        {
            p.Part();
            using var tier = p.At(0, -34 - i * 43);
            // The middle tier is filled from icings[3], so the palette needs at least four
            // colours.
            p.Sponge(74 - i * 20, 43, icings[i], i == 1 ? icings[3].Lighter(0.3f) : Cream);
            if (i < 2)
            {
                using var berries = p.At(0, -49, scale: 0.62f);
                // Scaled by 0.62, the berries land at about 64 and 44, on the ledges left by the
                // next tier.
                p.Both(() => p.Berry(103 - i * 32, 0));
            }
        }

        p.Part();
        p.Fill(Many(3, i => Box(i * 17 - 20, -194 - i % 2 * 6, 6, 33 + i % 2 * 6, 2)), d.Pick(Blue, Red, Teal)).With(Many(4, i => Box(-30, -194 + i * 8, 60, 3)), Cream);
        p.Fill(Many(3, i => Leaf(i * 17 - 17, -194 - i % 2 * 6, i * 17 - 17, -212 - i % 2 * 6, 10)), Gold.Exact);
        p.Halo(0, -204, 50);
    }
}
