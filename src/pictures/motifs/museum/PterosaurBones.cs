/*
 * Hangs the skeleton on two wires and paints it outwards in: wings first, then ribcage, skull and
 * legs over their roots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The skeleton of a flying reptile hung from wires, its long wings spread and its crested head turned.</summary>
internal sealed class PterosaurBones : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var bone = Exhibits.Bone.Lighter(0.05f);
        p.Stroke(Many(Line(-80, -60, -60, -400), Line(90, -60, 70, -400)), Steel.Alpha(0.5f), 2);
        p.Fill(Curve(-20, 0, -90, -40, -160, -30, -220, 10).Limb(12, 8, 4) | Curve(20, 0, 90, -40, 160, -30, 220, 10).Limb(12, 8, 4), bone).Shade(0.2f);
        // The skin's upper edge follows the same points as the wing bones, from 20 out to 220, so
        // change both together. At 0.35 alpha it lets the bones show through.
        p.Fill(Svg("M-20 0C-90-40-160-30-220 10C-160 0-90 30-20 30Z") | Svg("M20 0C90-40 160-30 220 10C160 0 90 30 20 30Z"), Exhibits.Fossil.Alpha(0.35f));
        p.Fill(Oval(0, 10, 26, 40), bone.Darker(0.1f)).With(Many(4, i => Box(-22, -10 + i * 12, 44, 5)), Exhibits.Fossil).Shade(0.2f);
        p.Fill(Svg("M0-24L20-50L110-40L30-28Z") | Leaf(10, -46, -50, -80, 12), bone).With(Circle(18, -40, 5), Exhibits.Fossil.Darker(0.3f)).Shade(0.2f);
        p.Fill(Line(-10, 46, -24, 80).Thick(8) | Line(10, 46, 24, 80).Thick(8), bone.Darker(0.15f));
    }
}
