/*
 * Draws one of two standing figures, chosen by the constructor flag, with the feet near y = 0 and
 * heights as negative y. Skin and hair are picked before the branch, so both figures use them,
 * while the clothing colours are picked inside each branch. Both branches then paint from back to
 * front: shadow, legs or shoes, garments, arms and finally the head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dancer at the feast: a man leaping with a kerchief held high, or a woman in a full embroidered skirt, turning with her arms raised.</summary>
internal sealed class AegeanDancer(bool leaping = true) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, hair) = (d.Pick(IslandTouches.Skins), d.Pick(IslandTouches.Hairs));
        if (leaping)
        {
            var (vest, sash) = (d.Pick(Navy, Ink.Lighter(0.2f), Red.Darker(0.2f)), d.Pick(Red, Gold, IslandTouches.Cobalt));
            p.Shadow(60);
            // The two limbs are joined with | and filled as one shape: one trails back to (-90,
            // -60), the other comes down to (20, -8), where the standing boot of the next fill
            // meets it.
            p.Fill(Curve(-14, -150, -50, -90, -90, -60).Limb(30, 20) | Curve(14, -150, 30, -80, 20, -8).Limb(30, 20), IslandTouches.Cobalt.Darker(0.3f)).Round(0.2f);
            p.Fill(Svg("M10 0V-14Q10-20 22-20Q36-20 40-6L42 0Z") | Svg("M-100-66L-86-80Q-76-84-70-72L-76-50Z"), Ink);
            p.IslandBody(-250, -140, White).Shade(0.16f);
            p.Fill(Svg("M-40-240H40L36-150H-36Z"), vest).With(Box(-40, -160, 80, 20), sash).Shade(0.18f);
            p.IslandArm(-30, -240, -70, -230, -100, -260, White, skin);
            p.IslandArm(30, -240, 60, -290, 70, -340, White, skin);
            p.Fill(Poly(70, -340, 120, -330, 96, -300).Rounded(4), d.Pick(Red, Gold, White)).Shade(0.2f);
            p.IslandHead(4, -282, skin, hair, 0, true);
        }
        else
        {
            var (skirt, apron, scarf) = (d.Pick(Red, IslandTouches.Cobalt, Forest, Plum), d.Pick(Gold, White, IslandTouches.Lemon), d.Pick(Gold, Red, White, Coral));
            p.Shadow(90);
            foreach (var x in new[] { -12f, 12f })
            {
                // Painted before the skirt, whose hem dips to y = -10 in the middle; the shoes
                // rise to -18, so their tops vanish under the cloth.
                p.Fill(Svg("M-10 0V-12Q-10-18 0-18Q14-18 20-6L22 0Z").Moved(x, 0), Ink);
            }

            var flare = Svg("M-30-150H30L90-20Q0 0-90-20Z");
            // The pleats fan out from waist to hem: i = 0 runs from x = -20 to -80, i = 2 falls
            // straight at 0, and i = 4 runs from 20 to 80.
            p.Fill(flare, skirt).With(Many(3, i => Box(-100, -46 + i * 12, 200, 5)), apron).Lines(Many(5, i => Line(-20 + i * 10, -150, -80 + i * 40, -16)), skirt.Darker(0.2f), 3).Shade(0.18f);
            p.Fill(Svg("M-20-150H20L26-30Q0-20-26-30Z"), apron).With(Many(3, i => Star(0, -120 + i * 34, 8, 3)), skirt).Shade(0.12f);
            p.IslandBody(-240, -146, White, 70).With(Svg("M-30-240H30L26-160H-26Z"), skirt.Darker(0.2f)).Shade(0.16f);
            p.IslandArm(-26, -230, -70, -270, -60, -320, White, skin);
            p.IslandArm(26, -230, 70, -270, 60, -320, White, skin);
            p.IslandHead(0, -272, skin, hair, 2, false, scarf);
        }
    }
}
