/*
 * Paints a forked trunk, then two small side tiers and a broad top one. The random height low ends
 * the left limb and also places its tier, which keeps the foliage on the branch.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A thorn tree with a crown in flat tiers.</summary>
internal sealed class Acacia : Motif
{
    public override void Draw(Pen p)
    {
        var (d, leaf, low) = (p.Dice, p.Foliage(), p.Dice.Between(-128, -104));
        p.Shadow(70);
        p.Fill(Curve(0, -3, 6, -44, -8, -90, -22, -156).Limb(18, 11, 8, 4) | Curve(5, -50, 34, -88, 46, -152).Limb(10, 6, 3) | Curve(-2, -72, -44, -96, -76, low).Limb(8, 5, 3)
            | Curve(30, -84, 66, -102, 88, -130).Limb(6, 3) | Curve(-12, -106, 8, -128, 12, -158).Limb(5, 3), Bark).Shade(0.025f, 0.35f);
        Tier(-78, low, d.Between(38, 50));
        Tier(84, -130, d.Between(36, 48));
        p.Part();
        Tier(d.Near(0, 10), -152, d.Between(86, 104));

        void Tier(float x, float y, float reach)
        {
            var tall = 8 + reach * 0.2f;
            // Cutting the puff with a box that ends at y + 6 gives the tier its flat underside;
            // the box is 300 wide, so it does not trim the sides of even the widest reach, 104.
            var crown = Puff(x, y - 2, reach, tall, 16, d) & Box(x - 150, y - 80, 300, 86);
            p.Fill(crown.Moved(3, 5), leaf.Darker(0.38f));
            p.Fill(crown, leaf).With(Many(6, i => Puff(x + (i - 2.8f) * reach * 0.28f, y - tall * d.Between(0.3f, 0.9f), reach * 0.24f, tall * 0.3f, 7, d)), leaf.Lighter(0.24f))
                .With(Grounds.Specks(d, crown.Bounds, 26, 1.3f), leaf.Darker(0.25f)).Shade(0.16f, 0.16f);
        }
    }
}
