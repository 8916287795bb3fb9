/*
 * Stacks the pony from the far side to the near: legs and tail, then the barrel that covers their
 * tops, then neck, mane and head, and last the collar over the join of neck and body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stout pony in harness, walking on with feathered hooves and bells on its collar.</summary>
internal sealed class DraughtPony : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, mane, collar) = (d.Pick(Wood, Bark.Lighter(0.15f), Cream.Mix(Wood, 0.3f), Slate.Lighter(0.3f)), d.Pick(Cream, Bark.Darker(0.2f), Ink.Lighter(0.2f)), d.Pick(Red, Teal, Navy));
        p.Shadow(110);
        // The far legs come first and darker, the near ones after them. Swing moves the hoof in
        // full but the knee by 0.3 of it: the leg at x -60 with swing 10 has its knee at -57 and
        // its hoof at -50.
        foreach (var (x, swing, shade) in new[] { (-60f, 10f, 0.15f), (54f, -12f, 0.15f), (-80f, -8f, 0f), (74f, 10f, 0f) })
        {
            p.Fill(Curve(x, -90, x + swing * 0.3f, -46, x + swing, -14).Limb(24, 16, 18), coat.Darker(shade)).Shade(0.2f);
            p.Fill(Puff(x + swing, -8, 16, 10, 6, d), Cream).Shade(0.2f);
            p.Fill(Box(x + swing - 10, -6, 20, 7, 3), Ink);
        }

        p.Stroke("M-96-110C-126-100-130-60-118-40", mane, 14);
        p.Fill(Oval(-6, -118, 100, 46), coat).With(Box(-60, -160, 80, 70, 10), collar.Mix(Plum, 0.3f)).With(Box(-60, -140, 80, 8), Gold).Shade(0.16f).Shine(0.05f);
        p.Fill("M56-140C64-180 84-210 104-210L132-170Q140-150 126-142L98-150Q84-118 74-100Z", coat).Shade(0.14f);
        p.Fill("M84-210Q70-214 60-196Q50-180 56-150L70-150Q66-180 88-200Z", mane);
        p.Fill(Poly(90, -204, 92, -232, 104, -206) | Poly(102, -206, 108, -230, 114, -202), coat.Darker(0.1f));
        p.Fill(Oval(128, -150, 14, 10), coat.Lighter(0.15f));
        p.Fill(Circle(108, -184, 4), Ink).With(Circle(107, -185.5f, 1.4f), White.Exact);
        p.Fill(Box(98, -196, 16, 14, 3), NightTouches.Pitch);
        p.Fill(Svg("M44-170C44-140 70-106 86-100L94-116C80-120 62-150 62-176Z"), collar).With(Many(4, i => Circle(58 + i * 9, -152 + i * 12, 4.5f)), Gold).Shade(0.2f);
    }
}
