/*
 * Raises the lookout from the ground up: legs, braces and ladder, then deck, railing, roof and
 * flag. The deck hides the tops of the legs, and the roof those of its posts. The pumpkin comes
 * last so that it stands in front of the railing.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The wooden lookout in the middle of the corn maze, on tall braced legs, with a lantern and a pennant.</summary>
internal sealed class MazeTower : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, roof, flag) = (Wood.Darker(d.Between(0, 0.15f)), d.Pick(Brick, Forest, Navy, Plum), d.Pick(Orange, Gold, Coral));
        p.Shadow(100);
        p.Stroke("M-70 0L-56-200M70 0L56-200M-20 0L-18-200M20 0L18-200", wood.Darker(0.2f), 12);
        p.Stroke("M-66-10L20-100M66-10L-20-100M-62-110L18-190M62-110L-18-190M-68-60H68M-60-150H60", wood, 6);
        using (p.At(90, 0, -12))
        {
            p.Stroke("M-14 0V-190M14 0V-190", wood.Lighter(0.1f), 6);
            // Nine rungs, 20 apart, run from -14 to -174 and stop short of the rail tops at -190.
            p.Stroke(Many(9, i => Line(-14, -14 - i * 20, 14, -14 - i * 20)), wood.Lighter(0.1f), 5);
        }

        p.Part();
        p.Fill(Box(-84, -214, 168, 18, 3), wood.Lighter(0.1f)).Shade(0.3f);
        // The fill is fully transparent and only carries the lines, so the background shows
        // between the rails.
        p.Fill(Box(-80, -264, 160, 50), White.Alpha(0)).Lines(Many(9, i => Line(-76 + i * 19, -214, -76 + i * 19, -258)) | Line(-80, -258, 80, -258), wood, 5);
        p.Stroke("M-74-258V-320M74-258V-320", wood.Darker(0.1f), 8);
        // The lines shorten by 32 at each step, 160, 128 and 96, to stay within the narrowing
        // gable.
        p.Fill("M-100-314L0-376L100-314Z", roof).Lines(Many(3, i => Line(-80 + i * 16, -320 - i * 12, 80 - i * 16, -320 - i * 12)), roof.Lighter(0.2f), 2).Shade(0.2f);
        p.Stroke("M0-376V-420", Ink, 4);
        p.Fill("M2-420L50-410L2-398Z", flag).Shade(0.2f);
        p.Stroke("M40-314V-300", Ink, 2);
        using (p.At(40, -300))
        {
            p.Fill(Poly(-10, 0, 10, 0, 12, 30, -12, 30).Rounded(2), Down(Lamplight, Gold.Exact)).Lines(Line(0, 0, 0, 30), Ink, 2);
            p.Fill(Box(-14, -4, 28, 6, 2) | Box(-14, 28, 28, 6, 2), Ink);
            p.Halo(0, 14, 70);
        }

        using (p.At(-40, -216))
        {
            p.PumpkinBody(50, 36, d.Pick(NightTouches.Rinds), 5);
            p.CarvedFace(d.Count(0, 3), 0, -18, 0.3f);
        }
    }
}
