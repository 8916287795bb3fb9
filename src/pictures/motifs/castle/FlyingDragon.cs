/*
 * Stretches a dragon along one curve, from which spikes, body and belly are derived. The far wing
 * and tail lie behind the body, and the near wing and head in front. Bending the curve does not
 * move the tail, limbs, wings or head, whose positions are fixed separately.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FlyingDragon : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var look = DragonLook.Of(p);
        var spine = Svg("M-50 12C0 34 56 14 78-40");
        look.Wing(p, 20, -12, 42, shade: 0.2f);
        p.Part();
        look.Tail(p, "M-44 14C-90-8-110 62-150 46Q-174 34-172 8");
        p.Part();
        look.Crest(p, spine.Moved(-6, -20), 8);
        p.Fill(Curve(-14, 30, -20, 56, -42, 66).Limb(26, 15, 14) | Curve(44, 20, 64, 36, 78, 30).Limb(16, 13), look.Hide.Darker(0.22f));
        // The belly is the same curve shifted down and right with narrower widths, so it shows
        // along the underside.
        p.Fill(spine.Limb(44, 72, 68, 44, 34), look.Hide).With(spine.Moved(12, 26).Limb(10, 42, 46, 34, 26), DragonLook.Belly)
            .Lines(Many(7, i => Svg("M0 0q5 7 10 0").Moved(-24 + i * 9, 4 + i % 2 * 11 - i * i * 0.3f)), look.Hide.Lighter(0.35f), 1.8f).Shade(0.08f, 0.18f);
        p.Fill(Curve(-32, 24, -40, 52, -66, 58).Limb(38, 17, 16), look.Hide.Lighter(0.08f)).Shade(0.14f);
        p.Fill(Curve(30, 20, 40, 46, 58, 48).Limb(21, 15, 15), look.Hide.Lighter(0.08f)).Shade(0.14f);
        p.Part();
        look.Wing(p, 6, -6, 2);
        p.Part();
        look.Head(p, 84, -54, p.Dice.Near(0, 6));
    }
}
