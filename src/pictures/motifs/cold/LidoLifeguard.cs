/*
 * Draws the chair first, then the umbrella, the seated guard in front of it, and the float on the
 * leg last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The lifeguard on a tall white chair under a red umbrella, whistle ready and a float hung on the leg.</summary>
internal sealed class LidoLifeguard : Motif
{
    public override void Draw(Pen p)
    {
        var brolly = p.Dice.Pick(Red, Coral, Orange);
        p.Shadow(80);
        p.Stroke("M-50 0L-36-180M50 0L36-180M-44-60H44M-40-120H40", White, 10);
        // Retracing only the legs at width 2 lays a steel line down the white; the rungs stay
        // plain.
        p.Stroke("M-50 0L-36-180M50 0L36-180", Steel, 2);
        p.Fill(Box(-50, -190, 100, 14, 4), Wood).Shade(0.2f);
        p.Stroke("M30-190V-330", Steel, 5);
        p.Fill(Svg("M-60-320Q30-380 120-320Q30-330-60-320Z"), brolly).Lines("M30-356V-324M0-350L-16-322M60-350L76-322", White, 3).Shade(0.2f);
        p.Fill(Box(-30, -260, 50, 70, 12), Red).With(Box(-30, -240, 50, 8), White).Shade(0.16f);
        p.Fill(Line(-10, -196, 30, -190, 36, -130).Limb(15, 13, 12), 0xE8A070);
        p.Fill(Circle(-4, -282, 20), 0xE8A070).With(Svg("M-22-290Q-20-308 0-306Q18-302 16-288Q0-296-22-290Z"), Gold.Darker(0.2f)).With(Box(-6, -290, 24, 8, 3), Ink);
        // Subtracting the inner oval leaves a ring 12 thick at the sides and 14 at top and bottom,
        // and the white bars span its full height.
        p.Fill(Oval(50, -80, 22, 28) - Oval(50, -80, 10, 14), Red).With(Many(4, i => Box(28 + i * 12, -108, 5, 56)), White).Shade(0.14f);
    }
}
