/*
 * Paints the stall from back to front: posts, keeper, wares, counter, then awning. The keeper and
 * wares are other motifs drawn with the same pen inside a scaled placement. Each placement must
 * end before the next shape, or that shape would be moved and shrunk too.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stall in three parts: its keeper, a counter heaped with fruit or spices, and a striped awning.</summary>
internal sealed class MarketStall : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (canvas, cloth, trim)) = (p.Dice, p.Paints());
        p.Shadow(104);
        p.Fill(Box(80, -170, 6, 170).Mirrored(), Bark);
        using (p.At(d.Near(0, 26), -22, scale: 0.62f))
        {
            new Stallholder().Draw(p);
        }

        p.Part();
        // Listing the crate twice favours it over the bowl. One motif serves all three heaps, but
        // it rolls its colours in Draw, so the heaps can differ.
        var ware = d.Pick<Motif>(new ProduceCrate(), new SpiceBowl(), new ProduceCrate());
        for (var i = -1; i <= 1; i++)
        {
            using var place = p.At(i * 58, -50, scale: 0.28f);
            ware.Draw(p);
        }

        p.Fill(Box(-88, -50, 176, 50), Wood).Lines("M-88-8H88M-88-22H88", Bark, 1.2f);
        p.Fill(Box(-92, -52, 184, 22, 2) | Many(8, i => Poly(0, -31, 23, -31, 11.5f, -16).Moved(i * 23 - 92, 0)), cloth).With(Many(8, i => Star(i * 23 - 80.5f, -36, 6, 3, 4)), Cream).Shine(0.08f);
        p.Part();
        // Nine scallops of 22.2 span the 200 width. The four light stripes fill every second
        // ninth, widening from 16.5 at the top to 22.2 below.
        p.Fill(Poly(-74, -204, 74, -204, 100, -166, -100, -166) | Many(9, i => Box(i * 22.2f - 100, -172, 22.2f, 22, 10)), canvas)
            .With(Many(4, i => Poly(i * 32.9f - 57.5f, -204, i * 32.9f - 41, -204, i * 44.4f - 55.6f, -166, i * 44.4f - 55.6f, -140, i * 44.4f - 77.8f, -140, i * 44.4f - 77.8f, -166)), d.Pick(Cream, Lemon))
            .Cast(Box(-100, -166, 200, 30), 0.16f).With(Box(-80, -204, 160, 5), trim);
    }
}
