/*
 * Paints the ship from back to front: props, masts and ropes first, so that the hull covers their
 * inner ends, then the painted rail, and last the staging and ladder in front. The dice choose the
 * rail's paint and scatter the barnacles.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ship hauled up and laid over on her side to be mended: weedy bottom bared, props under her and a plank staging along her belly.</summary>
internal sealed class CareenedHull : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red, Teal.Darker(0.1f), Navy, Gold.Darker(0.15f));
        p.Shadow(220);
        p.Stroke("M-150-10L-110-150M150-10L110-170M0-4L20-200", Wood.Darker(0.2f), 12);
        p.Stroke("M-200-200L-240-420M0-220L-10-470", Bark, 10);
        // Each rope starts at a mast's tip, (-240, -420) or (-10, -470), so it must move with that
        // mast.
        p.Stroke("M-240-420L-300-10M-10-470L-80 0", Buccaneers.Rope, 3);
        // The plank seams are five copies of the hull's lower edge, each raised 20 more and
        // narrowed 6% more than the last. The weed, barnacles and pale patch are added afterwards,
        // over the seams.
        p.Fill("M-240-200Q-250-60-150-20Q0 20 160-20Q250-60 240-220Z", Down(Wood.Lighter(0.05f), Bark.Lighter(0.1f)))
            .Lines(Many(5, i => Svg("M-240-200Q-250-60-150-20Q0 20 160-20Q250-60 240-220").Moved(0, -24 - i * 20).Scaled(1 - i * 0.06f, 1)), Bark.Darker(0.2f).Alpha(0.6f), 2)
            .With(Svg("M-236-140Q-220-50-150-24Q0 12 160-24Q226-50 236-150Q220-90 150-60Q0-30-150-60Q-220-90-236-140Z"), Green.Darker(0.2f))
            .With(Many(30, _ => Circle(d.Between(-200, 200), d.Between(-80, -30), d.Between(3, 6))), Cream.Alpha(0.8f))
            .With(Box(-60, -150, 120, 80, 4), Wood.Lighter(0.35f)).Lines(Many(4, i => Line(-60, -130 + i * 20, 60, -130 + i * 20)), Bark, 2)
            .Shade(0.14f).Shine(0.05f);
        p.Fill("M-250-210Q0-250 250-230L240-200Q0-220-240-200Z", paint).Lines("M-244-214Q0-240 244-222", Gold, 3).Shade(0.2f);
        p.Part();
        p.Fill(Box(-220, -110, 440, 16, 4), Wood.Lighter(0.2f)).Shade(0.3f);
        p.Fill(Many(3, i => Box(-190 + i * 180, -96, 10, 96)), Wood.Darker(0.2f)).Round();
        p.Stroke("M180-96L200 0M210-96L230 0", Wood.Lighter(0.1f), 5);
        // Rungs drop 18 at a time and their right ends move out by 4, from x = 214 to 230, to
        // follow the splayed rail.
        p.Fill(Many(5, i => Line(184 + i * 0.5f, -80 + i * 18, 214 + i * 4, -80 + i * 18).Thick(4)), Wood.Lighter(0.1f));
    }
}
