/*
 * Draws one of three musicians from the shared body, arm and head helpers in IslandTouches.
 * Clothes and colouring are picked before the branch, so every instrument takes those draws in the
 * same order. The seated lute player is finished first and returns early; the two standing players
 * share legs and body, then part for instrument, arms and head. Within each pose, paint order
 * decides what lies in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A musician of the island: playing the long-necked lute on a café chair, the fiddle standing, or the clarinet with his cheeks puffed out.</summary>
internal sealed class IslandMusician(int instrument = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, hair) = (d.Pick(IslandTouches.Skins), d.Pick(IslandTouches.Hairs));
        var (shirt, trousers) = (d.Pick(White, Cream, IslandTouches.Shutter.Lighter(0.4f), Gold.Lighter(0.3f)), d.Pick(Ink, Navy, Bark));
        var vest = d.Pick(Red.Darker(0.2f), Navy, Ink.Lighter(0.2f), Forest);
        p.Shadow(80);
        if (instrument == 0)
        {
            p.CafeChair(-20, 1, d.Pick(IslandTouches.Cobalt, IslandTouches.Aegean, Green));
            p.Stroke("M-20-86L50-80L56-8M0-86L66-74L80-8", trousers, 24);
            p.Fill(Box(40, -12, 30, 12, 4) | Box(68, -12, 30, 12, 4), Ink);
            // The seated body spans -190 to -80, against -236 to -120 when standing, so arms and
            // head use their own lower coordinates here.
            p.IslandBody(-190, -80, shirt).With(Svg("M-40-190H40L34-100H-34Z"), vest).Shade(0.16f);
            p.IslandArm(-30, -180, -40, -130, 0, -110, shirt, skin);
            // The tilt must end with this block, because the second arm and the head are placed in
            // the figure's own coordinates.
            using (p.At(20, -110, -30))
            {
                p.Fill(Oval(0, 0, 44, 34), Wood).With(Many(7, i => Line(-40 + i * 12, -30, -40 + i * 12, 30).Thick(3)), Wood.Darker(0.2f)).With(Circle(10, -4, 8), Bark.Darker(0.4f)).Model();
                p.Fill(Box(40, -6, 150, 12, 3), Bark).Shine(0.2f);
                p.Fill(Box(186, -10, 24, 20, 4), Bark.Darker(0.2f));
                p.Stroke("M-30 0H200", Cream, 1.4f);
            }

            // Comes after the lute so that the hand lies over the neck, while the other arm stays
            // behind the instrument.
            p.IslandArm(30, -180, 70, -150, 100, -170, shirt, skin);
            p.IslandHead(6, -222, skin, hair, 0, d.Chance());
            return;
        }

        p.IslandLegs(-130, trousers, Ink, 4);
        p.IslandBody(-236, -120, shirt).With(Svg("M-40-236H40L34-140H-34Z"), vest).Shade(0.16f);
        // Any value other than 0 or 1 falls through to the clarinet.
        if (instrument == 1)
        {
            using (p.At(40, -250, 30))
            {
                p.Fill(Svg("M0-40C-26-40-30-16-20 0C-30 16-26 40 0 40C26 40 30 16 20 0C30-16 26-40 0-40Z"), Wood.Mix(Red, 0.3f)).With(Box(-2, -24, 4, 48), Ink).Shade(0.2f).Shine(0.1f);
                p.Fill(Box(-4, -90, 8, 52, 3) | Circle(0, -94, 7), Bark);
            }

            p.IslandArm(-30, -226, -30, -270, 10, -284, shirt, skin);
            // At x = 110 the bow is at about y = -226, which is where the next arm puts its hand;
            // move the two together.
            p.Stroke("M20-300L130-210", Cream, 3);
            p.IslandArm(30, -226, 80, -200, 110, -226, shirt, skin);
            p.IslandHead(0, -268, skin, hair, 0, d.Chance());
        }
        else
        {
            // Keys step 20 across and 13 down, the slope of the tube's upper edge (78 down over
            // 120 across), so they stay in line with it.
            p.Fill(Poly(20, -258, 140, -180, 150, -168, 140, -160).Rounded(3), Ink).With(Many(4, i => Circle(60 + i * 20, -222 + i * 13, 3)), Steel);
            p.Fill(Svg("M130-190L170-150L150-140Z").Rounded(4), Steel).Round();
            p.IslandArm(-30, -226, 20, -200, 60, -228, shirt, skin);
            p.IslandArm(30, -226, 80, -210, 110, -196, shirt, skin);
            p.IslandHead(0, -268, skin, hair, 1, true, d.Pick(Ink, Navy));
            // Must follow the head, which would otherwise paint over the puffed cheek.
            p.Fill(Circle(26, -262, 12), skin.Darker(0.05f)).Shade(0.3f);
        }
    }
}
