/*
 * Draws balance scales tipped slightly towards the jar. The beam's left end is 10 lower than its
 * right, and each pan hangs 80 below its end, at -110 and -120. Beam, hangers, pans and loads all
 * repeat these numbers, so a new tilt means changing them together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Brass balance scales with a jar on one pan and weights on the other.</summary>
internal sealed class HoneyScales : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Fill(Box(-80, -24, 160, 24, 6), Bark).Shine(0.2f);
        p.Fill(Box(-8, -200, 16, 180, 4), HomeDetails.Brass).Round();
        p.Stroke(Line(-110, -190, 110, -200), HomeDetails.Brass, 8).Round();
        p.Stroke(Svg("M-110-190L-140-110M-110-190L-80-110M110-200L80-120M110-200L140-120"), HomeDetails.Brass.Darker(0.2f), 2);
        p.Fill(Oval(-110, -110, 44, 10) | Oval(110, -120, 44, 10), HomeDetails.Brass).Model();
        p.Fill(Box(-136, -180, 52, 66, 16), ApiaryTouches.Honey).Lines("M-126-170V-130", White.Alpha(0.5f), 4).Round(0.3f);
        p.Fill(Box(-138, -190, 56, 14, 5), Red);
        // Both weights stand on -120 or on each other: the large one spans -150 to -120, and the
        // small one ends at -150.
        p.Fill(Box(90, -150, 40, 30, 4) | Box(98, -170, 24, 20, 4), Slate).Model();
        p.Fill(Circle(0, -204, 12), HomeDetails.Brass).Model();
    }
}
