/*
 * Builds the scene from back to front: mast, rigging and flag, then the yard with its furled sail,
 * then the lookout, and last the basket. The basket's front covers the lookout from the waist
 * down, so it must stay after the figure. Positions are hand-placed on a shared scale where 0 is
 * the foot of the mast and up is negative.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The crow's nest at the masthead, with the lookout leaning out over its rim to spy land through a spyglass.</summary>
internal sealed class CrowsNest : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt, scarf) = (d.Pick(Buccaneers.Skins), d.Pick(Teal, Coral, Gold, Blue), d.Pick(Red, Violet, Lime));
        p.Fill(Box(-26, -600, 52, 600), Down(Wood.Lighter(0.15f), Wood.Darker(0.1f))).Lines("M-26-520H26M-26-100H26", Bark, 6).Round();
        p.Stroke("M-20-560L-260 0M20-560L260 0M-18-500L-200 0M18-500L200 0", Buccaneers.Tar, 4);
        // The rungs widen by 34 a side as they drop by 70, following the spread of the shrouds:
        // the first runs from -20 to 20 at y -470, the last from -190 to 190 at y -120.
        p.Stroke(Many(6, i => Line(-20 - i * 34, -470 + i * 70, 20 + i * 34, -470 + i * 70)), Buccaneers.Tar.Alpha(0.8f), 2);
        p.Stroke("M0-600V-660", Bark, 6);
        p.Fill("M4-660Q40-676 80-660T150-656Q130-640 150-622Q110-622 80-630T4-626Z", d.Pick(Red, Ink.Lighter(0.05f), Gold)).Shine(0.1f, 0.3f);
        p.Part();
        p.Fill(Box(-330, -136, 660, 18, 8), Bark).Round();
        p.Fill(Box(-310, -122, 620, 36, 18), Buccaneers.Canvas).Lines(Many(6, i => Line(-250 + i * 100, -126, -250 + i * 100, -82)), Buccaneers.Rope, 6).Shade(0.3f).Shine(0.1f, 0.3f);
        p.Part();
        p.Fill(Puff(-60, -390, 22, 50, 6, d), d.Pick(Buccaneers.Hairs));
        p.Fill("M-54-400H20L30-300H-64Z", shirt).Shade(0.16f);
        p.Arm(0, -390, 50, -400, 90, -414, shirt, skin, 16);
        p.Arm(-40, -390, 20, -380, 70, -410, shirt, skin, 16);
        // The spyglass has its own tilted frame set between the two hands, which end at (90, -414)
        // and (70, -410).
        using (p.At(80, -420, -8))
        {
            p.Fill(Box(-10, -9, 60, 18, 4) | Box(46, -11, 50, 22, 4), Gold).Lines("M20-9V9M46-11V11", Bark, 2).Round();
        }

        using (p.At(-30, -432, 10))
        {
            p.Face(0, 0, skin, 30);
            p.Bandana(0, -6, scarf);
        }

        p.Part();
        // Plank seams step 32 along the rim but 27 along the foot, so they lean with the taper:
        // the ninth runs from x 126 down to 106. The rim at -320 hides the shirt's hem at -300.
        p.Fill("M-130-320H130L110-160Q0-140-110-160Z", Wood).Lines(Many(9, i => Line(-130 + i * 32, -320, -110 + i * 27, -156)), Bark.Alpha(0.7f), 3)
            .Lines("M-128-296H128M-118-190Q0-172 118-190", Bark.Darker(0.2f), 8).Round();
        p.Fill(Box(-140, -334, 280, 20, 8), Wood.Lighter(0.2f)).Shine(0.3f).Shade(0.3f);
        p.Fill("M-110-160Q0-140 110-160L60-110H-60Z", Bark.Darker(0.1f));
        p.Fill(Oval(-100, -340, 24, 10), d.Pick(Red, Gold)).Lines(Oval(-100, -340, 24, 10), Bark, 2);
    }
}
