/*
 * Layers the horse from tail and far legs to near legs, neck and head, then lays the cloth over
 * its back. The rider is a separate part on top: lance first, then leg, body, helmet and shield.
 * Helmet and plume come from Knight, so changes there show here too.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A knight on a horse in its finery.</summary>
internal sealed class Jouster : Motif
{
    public override void Draw(Pen p)
    {
        var (cloth, trim, _) = p.Paints();
        var (horse, hair) = p.Dice.Pick((Cream, Gold), (Wood, Bark.Darker()), (Bark, Straw));
        p.Shadow(92);
        p.Fill(Svg("M-66-104C-100-118-88-70-106-48").Limb(10, 22, 18, 3), hair).Shade();
        // The far legs are darker; the raised front one ends at 74, -32, above the box that
        // colours the standing hooves, so its hoof needs a circle.
        p.Fill(Curve(-34, -70, -38, -36, -30, -6).Limb(22, 12, 13) | Curve(44, -76, 80, -60, 74, -32).Limb(22, 12, 13), horse.Darker(0.22f)).With(Box(-60, -9, 60, 12) | Circle(73, -25, 9), Ink);
        p.Fill(Svg("M26-110Q34-160 66-172").Limb(26, 28, 18), hair).Shade();
        p.Fill(Curve(-52, -70, -62, -36, -60, -6).Limb(26, 13, 14) | Line(38, -70, 40, -6).Limb(22, 12, 14) | Svg("M38-98Q50-140 70-154").Limb(50, 30) | Line(72, -156, 102, -130).Limb(33, 23) | Leaf(66, -166, 62, -190, 12), horse)
            .With(Box(-90, -9, 180, 12), Ink).Lines("M100-148L86-128M92-136Q60-112 22-128", Red, 2.6f).With(Circle(107, -131, 2), Ink).Shade(0.05f);
        p.Eye(80, -156, 3.4f);
        // Six scallops of 23 carry the hem from 64 back to -74, where the path began; the stars
        // use the same step, so one sits above each.
        p.Fill("M-74-48C-80-100-66-120-36-118H24L64-104Q70-76 64-48q-11 12-23 0q-11 12-23 0q-11 12-23 0q-11 12-23 0q-11 12-23 0q-11 12-23 0Z", cloth)
            .With(Many(6, i => Star(i * 23 - 62, -74, 12, 8, 2)), Cream).With(Box(-80, -55, 160, 16), Gold).Shade(0.1f).Shine(0.04f);

        p.Part();
        p.Fill(Line(-24, -118, 84, -250).Limb(9, 7, 3), Cream).With(Line(-24, -118, 84, -250).Studded(9, _ => Box(-8, 0, 16, 10)), trim);
        p.Fill("M80-246L40-252L52-238L32-230L66-226Z", cloth);
        p.Stroke("M-8-118L10-102L6-78h12", Slate, 14);
        p.Fill(Box(-28, -166, 40, 54, 12), trim).Shade();
        Knight.Helm(p, -8, -186, cloth);
        p.Fill("M-34-154H0V-134Q-2-120-17-112Q-32-120-34-134Z", Gold).With("M-34-128L-17-144L0-128V-118L-17-134L-34-118Z", Navy).Shade(0.1f);
    }
}
