/*
 * Raises a trunk, collects boughs tier by tier in a list, then paints leaves and moss from that
 * list. Leaves wait until the branches are stroked so that they cover them, and moss waits for the
 * leaves so that it hangs in front. With wide set, the tree is 300 tall with three tiers;
 * otherwise the dice decide both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bald cypress with a flared foot standing in the water, its flat tiers of feathery leaves hung with moss.</summary>
internal sealed class MossCypress(bool wide = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bark, leaf) = (BayouKit.CypressBark.Mix(Slate, d.Between(0, 0.25f)), p.Foliage().Mix(BayouKit.Olive, 0.4f));
        var tall = wide ? 300 : d.Between(380, 440);
        p.Shadow(70);
        p.Fill(Svg($"M-60 0Q-26-20-22-80L-14 {-tall * 0.9f}H14L22-80Q26-20 60 0Q30-8 0-6Q-30-8-60 0Z"), Down(bark.Lighter(0.1f), bark.Darker(0.15f)))
            .Lines(Many(5, i => Line(-12 + i * 6, -20, -8 + i * 5, -tall * 0.8f)), bark.Darker(0.3f).Alpha(0.5f), 2.5f).Round(0.3f);
        var boughs = new List<(float X, float Y, float W)>();
        var tiers = wide ? 3 : d.Count(3, 4);
        for (var i = 0; i < tiers; i++)
        {
            // Tiers are spaced evenly up the trunk: with tall 400 and four tiers, the factors
            // 0.45, 0.575, 0.7 and 0.825 give y -180, -230, -280 and -330.
            var y = -tall * (0.45f + i * 0.5f / tiers);
            var side = i % 2 == 0 ? -1 : 1;
            var reach = (wide ? 100 : 80) * d.Between(0.8f, 1.1f) * (1 - i * 0.12f);
            p.Stroke(Curve(0, y + 30, side * reach * 0.5f, y + 6, side * reach, y), bark, 9 - i);
            boughs.Add((side * reach * 0.6f, y, reach));
        }

        // The top tuft must go in last, because the moss loop leaves out the final entry.
        boughs.Add((0, -tall, wide ? 90 : 60));
        foreach (var (x, y, w) in boughs)
        {
            p.Fill(Puff(x, y - 10, w * 1.15f, 24, 10, d), leaf.Darker(0.15f)).With(Puff(x - 6, y - 18, w * 0.9f, 14, 9, d), leaf.Lighter(0.15f)).Shade(0.3f);
        }

        foreach (var (x, y, w) in boughs.Take(boughs.Count - 1))
        {
            p.MossDrape(x + d.Near(0, 10), y + 10, d.Between(70, 110), w * 0.7f);
        }
    }
}
