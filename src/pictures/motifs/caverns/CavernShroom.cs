/*
 * Paints one of three mushroom groups in a single picked glow colour, which tints the stems and
 * fills the caps. The constructor's kind selects the group: 1 is a clump, 2 is shelves on a rock
 * stalk, and any other value is the tall parasol. Each case ends with a halo of the same colour in
 * its own Finale scope.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Glowing cave mushrooms: a tall parasol, a clump of little bells, or a shelf of caps up a stalk of rock.</summary>
internal sealed class CavernShroom(int kind = 0) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glow = d.Pick<Colour>(0x7FF0D8, 0x9CF07A, 0xC8A0FF, 0x7FC8FF, 0xFFB0E0);
        p.Shadow(60);
        switch (kind)
        {
            case 1:
                for (var i = 0; i < 5; i++)
                {
                    var (x, h, r) = (-60 + i * 30 + d.Near(0, 6), d.Between(50, 130), d.Between(18, 28));
                    p.Stroke(Curve(x, 0, x + d.Near(0, 12), -h), Cream.Mix(glow, 0.3f), 8);
                    // The cap is a unit shape scaled by r, so its highlight uses fractions of r
                    // too. Its rim sits 4 below the stem's top to hide the join: h = 100 puts it
                    // at y -96.
                    p.Fill(Svg("M-1 0C-1-1.2 1-1.2 1 0C0.5-0.2-0.5-0.2-1 0Z").Scaled(r).Moved(x, -h + 4), glow.Exact).With(Oval(x - r * 0.3f, -h - r * 0.5f, r * 0.3f, r * 0.15f), White.Exact.Alpha(0.7f));
                }

                using (p.Finale())
                {
                    p.Glow(0, -80, 150, glow.Exact, 0.4f);
                }

                break;
            case 2:
                p.Fill(Svg("M-30 0C-20-80-30-160-10-220C0-230 20-220 24-200C30-140 20-60 34 0Z"), Slate.Mix(Plum, 0.3f)).Shade(0.25f);
                foreach (var (x, y, r) in new (float, float, float)[] { (24, -180, 44), (-26, -120, 52), (30, -70, 60) })
                {
                    // Caps are pushed away from the stalk by 0.4 of their radius on whichever side
                    // x lies: x = 30 with r = 60 gives 54.
                    var cx = x > 0 ? x + r * 0.4f : x - r * 0.4f;
                    // The box cuts the oval 0.1 r below its middle, leaving a domed top with a
                    // nearly flat underside. For y = -70 and r = 60 the cut is at -64.
                    p.Fill(Oval(cx, y, r, r * 0.4f) & Box(cx - r, y - r, r * 2, r * 1.1f), glow.Exact).With(Oval(x + (x > 0 ? r * 0.3f : -r * 0.5f), y - r * 0.14f, r * 0.5f, r * 0.1f), White.Exact.Alpha(0.5f));
                }

                using (p.Finale())
                {
                    p.Glow(0, -120, 160, glow.Exact, 0.4f);
                }

                break;
            default:
                p.Fill(Curve(0, 0, 8, -100, -4, -200).Limb(26, 18, 16), Cream.Mix(glow, 0.25f)).Round();
                // The spots follow the dome because their y rises towards the middle, from -211 at
                // the ends to -231. The gill lines narrow from 20 apart at the rim to 7 at the
                // stem.
                p.Fill(Svg("M-100-190C-90-280 90-280 100-190C60-206-60-206-100-190Z").Moved(-4, 0), glow.Exact)
                    .With(Many(6, i => Circle(-66 + i * 26, -236 + Math.Abs(i - 2.5f) * 10, 7)), White.Exact.Alpha(0.6f))
                    .Lines(Many(9, i => Line(-84 + i * 20, -196, -30 + i * 7, -214)), glow.Darker(0.3f).Exact, 2);
                using (p.Finale())
                {
                    p.Glow(-4, -220, 220, glow.Exact, 0.45f);
                }

                break;
        }
    }
}
