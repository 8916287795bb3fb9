/*
 * Lays a dark oval on the sand, then draws three groups split by Part: the tail, the ribs with
 * spine, hips and legs, and the neck with the skull. All the bones are shades of one picked colour
 * and dark is derived from it, so one pick recolours the whole skeleton.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The bones of a long-necked giant, half bared in the sand, 300 long and facing right.</summary>
internal sealed class DuneSkeleton : Motif
{
    public override void Draw(Pen p)
    {
        var bone = p.Dice.Pick(Straw.Mix(Wood, 0.25f), Straw.Mix(Brick, 0.2f), Gold.Mix(Wood, 0.35f));
        var dark = bone.Darker(0.35f);
        p.Shadow(160);
        p.Fill(Oval(-10, -4, 170, 14), dark.Alpha(0.5f));
        p.Fill("M-150-10C-110-30-80-60-30-70L-20-58C-70-48-110-20-140 0Z", bone).Shade(0.15f);
        // Each tail spine steps 18 right and 8 up, keeping to the rising tail.
        p.Fill(Many(7, i => Leaf(-140 + i * 18, -8 - i * 8, -146 + i * 18, -26 - i * 9, 7)), bone.Darker(0.1f));
        p.Part();
        // The middle rib, i = 3, starts highest at -86 and the end ones at -74. The groove lines
        // below repeat this path shifted by a few units, so edit the two together.
        var ribs = Many(7, i => Svg($"M{-30 + i * 18} {-86 + Math.Abs(i - 3) * 4}C{-50 + i * 18} -40 {-40 + i * 18} -10 {-14 + i * 18} -6").Thick(9).Rounded(3));
        p.Fill(ribs, bone).Lines(Many(7, i => Svg($"M{-30 + i * 18} {-80 + Math.Abs(i - 3) * 4}C{-48 + i * 18} -40 {-38 + i * 18} -14 {-16 + i * 18} -10")), dark.Alpha(0.5f), 2).Shade(0.2f);
        p.Fill(Svg("M-40-88C0-100 40-100 90-84").Thick(16).Rounded(6) | Many(8, i => Circle(-30 + i * 17, -96 + Math.Abs(i - 3) * 1.5f, 8)), bone).Lines(Many(8, i => Line(-22 + i * 17, -100, -22 + i * 17, -80)), dark, 2).Shade(0.2f);
        p.Fill(Oval(-44, -40, 26, 18) | Oval(100, -44, 24, 18), bone.Darker(0.05f)).With(Oval(-44, -40, 10, 7) | Oval(100, -44, 9, 7), dark).Shade(0.2f);
        p.Stroke("M-50-30L-58-2M-34-30L-26-2M94-30L86-2M110-30L118-2", bone, 13).Shade(0.2f);
        p.Part();
        // The squared term bends the neck: the step in x shrinks from 8.85 between the first two
        // bones to 3.35 between the last two, while each rises by 18.
        p.Fill(Svg("M86-88C130-110 150-160 150-210").Thick(15).Rounded(6) | Many(7, i => Circle(92 + i * 9.4f - i * i * 0.55f, -92 - i * 18, 8)), bone).Lines(Many(6, i => Line(88 + i * 10 - i * i * 0.5f, -96 - i * 19, 104 + i * 10 - i * i * 0.5f, -100 - i * 19)), dark, 2).Shade(0.2f);
        p.Fill("M138-222C140-246 170-250 186-236L198-230Q196-214 178-212L150-208Z", bone).With(Circle(166, -232, 6), dark).Lines("M160-214l4 6m6-6l3 6m6-6l2 6", dark, 2).Shade(0.15f);
    }
}
