/*
 * Builds the crown in depth: a dark mass, the trunk over it, two boughs and, after the call to
 * Part, three more in front. The local Bough function shares the dice and the bloom colour with
 * Draw, so the order of its calls also decides which rolls each bough gets.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A leaning tree in the flower or the leaf of the season.</summary>
internal sealed class CherryTree : Motif
{
    public override void Draw(Pen p)
    {
        var (d, bloom) = (p.Dice, p.Foliage());
        p.Shadow(64);
        p.Fill(Puff(8, -150, 84, 42, 13, d), bloom.Mix(Plum, 0.35f));
        // The side limbs end at (70, -118) and (-64, -126), beneath the boughs centred near (80,
        // -126) and (-66, -130).
        p.Fill(Svg("M-4-4C10-40-26-60-4-100L14-150").Limb(24, 15, 12, 6) | Svg("M-8-66Q30-80 70-118").Limb(11, 4) | Svg("M-8-86Q-40-94-64-126").Limb(9, 4) | "M-26 2Q-12-4-12-20H8Q8-4 22 2Z", Bark.Mix(Plum, 0.25f).Darker(0.15f)).Shine(0.02f, 0.25f);
        Bough(-66, -130, 36);
        Bough(-30, -172, 42);
        p.Part();
        Bough(34, -176, 44);
        Bough(80, -126, 36);
        Bough(12, -142, 30);
        p.Flurry(new(-90, -110, 120, -10), bloom.Lighter(0.4f));

        void Bough(float x, float y, float radius)
        {
            // Wider than tall: a radius of 36 gives about 40 by 27.
            var cloud = Puff(d.Near(x, 5), d.Near(y, 5), radius * 1.12f, radius * 0.74f, 12, d);
            p.Fill(cloud, Down(bloom.Lighter(0.35f), bloom)).Shade(0.2f, 0.13f)
                .With(Many(9, _ => Petals.Floret(d.Near(x, radius), d.Near(y, radius * 0.6f), d.Between(2.6f, 4.6f))), bloom.Lighter(0.75f))
                .With(Grounds.Specks(d, cloud.Bounds, 12, 1.3f), bloom.Mix(Red, 0.45f));
        }
    }
}
