/*
 * Draws one of two poses, chosen by the constructor flag, with skin and cap colours picked before
 * the branch so that both poses use them. The ring pose layers ring, body, arms, head and cap,
 * then returns early. Otherwise control falls through to the diver, drawn in a turned frame, and
 * to a splash drawn outside it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A swimmer in a bright cap: floating on a ring, or diving off in a splash.</summary>
internal sealed class AegeanSwimmer(bool ring = true) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, cap) = (d.Pick(IslandTouches.Skins), d.Pick(Red, Gold, Pink, IslandTouches.Cobalt, Lime));
        if (ring)
        {
            var colour = d.Pick(Coral, Gold, Pink, Lime);
            // Subtracting the small oval opens the hole, and the four white bands start at x -100,
            // -44, 12 and 68.
            p.Fill(Oval(0, -10, 100, 34) - Oval(0, -14, 56, 16), colour).With(Many(4, i => Box(-100 + i * 56, -50, 22, 90)), White).Model();
            p.Fill(Svg("M-30-20V-90Q-30-110-10-110H10Q30-110 30-90V-20Z"), skin).Shade(0.2f);
            p.IslandArm(26, -90, 60, -60, 90, -40, skin, skin);
            p.IslandArm(-26, -90, -60, -60, -90, -40, skin, skin);
            p.IslandHead(0, -140, skin, d.Pick(IslandTouches.Hairs), 0);
            p.Fill(Svg("M-30-150C-30-186 34-186 32-150Q0-162-30-150Z"), cap).Shine(0.2f);
            p.Waterline(110);
            return;
        }

        // The frame closes before the splash and waterline, so neither takes the diver's turn of
        // 40.
        using (p.At(0, 0, 40))
        {
            p.Fill(Curve(-14, -60, -20, -120, -30, -170).Limb(22, 14) | Curve(14, -60, 20, -120, 10, -170).Limb(22, 14), skin).Round(0.2f);
            p.Fill(Box(-30, -70, 60, 30, 10), cap).Shade(0.2f);
            p.Fill(Svg("M-30-40V40Q-30 56-10 56H10Q30 56 30 40V-40Z"), skin).Shade(0.2f);
            p.Fill(Curve(-24, 40, -30, 90, -10, 120).Limb(18, 14) | Curve(24, 40, 30, 90, 10, 120).Limb(18, 14), skin).Shade(0.2f);
        }

        p.Fill(Many(12, _ => Circle(d.Between(-110, 110), d.Between(-40, 20), d.Between(4, 12))), White.Alpha(0.85f));
        p.Waterline(110);
    }
}
