/*
 * Layers the far legs, tail, body, optional load and head in that order. The head has its own
 * transform, so grazing moves it without altering the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shaggy yak with a skirt of long hair, a hump and curved horns; some carry a load.</summary>
internal sealed class SteppeYak(bool laden = false, bool grazing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(SteppeKit.Sable, Bark.Darker(0.3f), 0x4A3A34);
        // About four yaks in ten are pied, which widens the white face stripe from 1 to 8.
        var pied = d.Chance(0.4f);
        p.Shadow(96);
        p.Fill(Curve(-50, -70, -50, -30, -50, -4).Limb(22, 16) | Curve(40, -70, 40, -30, 42, -4).Limb(22, 16), coat.Darker(0.3f)).With(Box(-90, -12, 180, 12), Ink);
        p.Fill(Svg("M-96-120Q-118-96-110-60").Limb(10, 16, 8), coat);
        // The lower edge zigzags between about -20 and -44 to make the hanging hair, and the near
        // legs join the same shape to share its fill.
        var body = Svg("M-90-110C-92-150-40-170 10-176C40-180 70-160 72-126L70-70Q66-36 54-34L48-20L38-36L22-24L10-40L-6-24L-20-40L-36-24L-48-40L-64-26L-72-44L-90-36Z")
            | Curve(-66, -60, -66, -30, -66, -4).Limb(24, 18) | Curve(54, -60, 56, -30, 58, -4).Limb(24, 18);
        p.Fill(body, coat).With(Box(-90, -12, 180, 12), Ink).Lines(Many(7, i => Curve(-80 + i * 22, -120, -84 + i * 22, -80, -88 + i * 22, -50)), coat.Lighter(0.2f).Alpha(0.5f), 3).Shade(0.1f).Shine(0.03f);
        if (laden)
        {
            // The load spans y -200 to -150 and so covers the hump, whose top is at -176.
            p.Fill(Box(-56, -200, 96, 50, 14), d.Pick(SteppeKit.Crimson, SteppeKit.Lapis, SteppeKit.Saffron)).With(Box(-56, -184, 96, 10), SteppeKit.Felt).Lines(Line(-8, -206, -8, -140), Bark, 5).Round();
        }

        // Grazing drops the head by 80 and turns it by 40, while x stays the same.
        var (hx, hy, turn) = grazing ? (80f, -40f, 40f) : (80f, -120f, 0f);
        using (p.At(hx, hy, turn))
        {
            p.Fill(Oval(14, 10, 30, 34), coat).With(Oval(26, 30, 16, 12), coat.Lighter(0.2f)).With(Box(8, -14, pied ? 8 : 1, 30, 4), White).Shade(0.12f);
            p.Fill(Svg("M0-14Q-30-22-28-50Q-20-34-2-30Z") | Svg("M26-16Q52-28 46-54Q40-36 22-30Z"), Cream.Darker(0.1f)).Shade(0.2f);
            p.Eye(24, 0, 3.4f);
        }
    }
}
