/*
 * Hangs the skeleton by wires that are painted first, so that the bones cover their lower ends.
 * The spine curve sets the layout: vertebrae are studded along it, the ribs hang below it, and
 * tail and skull sit at its two ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The skeleton of a great whale hung from the roof on wires: the long skull, the ribs like a boat's, flippers and the fanned tail. Origin in its middle.</summary>
internal sealed class WhaleBones : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var bone = Exhibits.Bone.Mix(Azure, 0.08f);
        p.Stroke(Many(Line(-200, -30, -220, -300), Line(60, -40, 60, -300), Line(280, -10, 300, -300)), Steel.Alpha(0.5f), 3);
        var spine = Curve(-460, 40, -360, 0, -200, -30, 0, -40, 180, -30, 300, -10);
        p.Fill(spine.Studded(22, i => Box(-6, -30, 12, 44, 5)) | spine.Limb(20, 26, 30, 30, 26), bone).Shade(0.25f);
        // The ribs reach lowest at i = 4, to y 100, and rise to 68 and 60 at the ends. Their feet
        // are spaced 34 apart against 36 at the top.
        p.Fill(Many(10, i => Curve(-190 + i * 36, -30 - i * 0.5f, -200 + i * 36, 40, -170 + i * 34, 100 - Math.Abs(i - 4) * 8).Thick(11)), bone.Darker(0.06f)).Shade(0.3f);
        p.Fill(Leaf(-90, 70, -30, 150, 30, 8) | Exhibits.BoneRod(-120, 40, -90, 70, 14), bone.Darker(0.1f)).Lines(Many(3, i => Line(-80 + i * 10, 90 + i * 10, -60 + i * 10, 120 + i * 10)), Exhibits.Fossil, 4).Shade(0.2f);
        p.Fill(Svg("M-470 40C-500 0-520-40-510-60C-490-40-470-10-450 20Z") | Svg("M-470 40C-510 60-540 90-550 110C-520 100-490 80-450 56Z"), bone).Shade(0.2f);
        // Moves the origin to the spine's last point, so the skull paths start at x = 0.
        using (p.At(300, -10))
        {
            p.Fill(Svg("M0-40C80-60 200-50 280 10C200 30 80 50 0 40C-20 20-20-20 0-40Z"), bone).With(Circle(40, -10, 12), Exhibits.Fossil.Darker(0.3f)).Shade(0.25f).Shine(0.1f);
            p.Fill(Svg("M0 44C90 60 200 40 270 22C200 70 80 90 0 64Z"), bone.Darker(0.1f)).Shade(0.25f);
        }
    }
}
