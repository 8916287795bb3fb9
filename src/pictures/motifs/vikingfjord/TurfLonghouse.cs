/*
 * Paints the longhouse from walls to smoke, with snow switching the roof's colours and trimmings
 * while the building keeps its shape. The roof follows the walls and covers their top edge, and
 * the gable heads and chimney follow the roof. The smoke is painted last, inside a drifting
 * finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long, low house of tarred planks under a roof of living turf, crossed dragon heads at its gables and a lit door.</summary>
internal sealed class TurfLonghouse(bool snow = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // With snow the turf Pick is skipped, so that branch makes one Pick call fewer here.
        var (planks, turf) = (d.Pick(Bark, Bark.Darker(0.2f), Wood.Darker(0.2f), Brick.Mix(Bark, 0.5f)), snow ? White : d.Pick(Green, Lime.Darker(0.1f), Green.Lighter(0.1f)));
        p.Shadow(120);
        p.Fill("M-100 0V-66H100V0Z", Down(planks.Lighter(0.1f), planks.Darker(0.2f)))
            .Lines(Many(14, i => Line(-96 + i * 14.5f, -66, -96 + i * 14.5f, 0)), planks.Darker(0.35f), 1.6f).With(Box(-104, -8, 208, 8), Slate.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Arch(-20, -52, 34, 52), planks.Darker(0.45f)).With(Arch(-16, -48, 26, 48), Lamplight);
        p.Fill(Box(40, -48, 16, 14, 3) | Box(-70, -48, 16, 14, 3), Lamplight);
        p.Halo(-3, -24, 40);
        p.Fill("M-112-60Q-100-112-70-118H70Q100-112 112-60Q0-52-112-60Z", snow ? Down(White, Steel.Lighter(0.4f)) : Down(turf.Lighter(0.1f), turf.Darker(0.2f)))
            .With(Many(18, i => Svg("M-5 0Q-6-8-10-12Q-3-10-2-4Q-2-12 1-16Q4-10 2-4Q5-10 10-12Q6-6 5 0Z").Moved(-100 + i * 12, d.Between(-110, -64))), snow ? Steel.Alpha(0.3f) : turf.Darker(0.35f).Alpha(0.5f))
            .Shade(0.2f).Shine(0.08f);
        if (!snow)
        {
            p.Fill(Many(8, i => Circle(d.Between(-90, 90), d.Between(-104, -70), 3.4f)), d.Pick(Gold, White, Pink, Violet.Lighter(0.3f)));
        }
        else
        {
            // Nine lumps of radius 12 stand 24 apart, so they meet edge to edge from x -108 to
            // 108.
            p.Fill(Many(9, i => Oval(-96 + i * 24, -60, 12, 9)), White).Shade(0.2f);
        }

        foreach (var side in new[] { -1, 1 })
        {
            // The last argument mirrors the left gable, so one drawing serves both ends, and the
            // frame closes after each pass.
            using var gable = p.At(side * 96, -106, 0, 1, side < 0);
            p.Fill(Curve(0, 0, 14, -22, 4, -36).Limb(9, 7, 6), Wood.Lighter(0.1f)).Shade(0.2f);
            p.Fill("M0-42Q12-48 18-38L10-32Z", Wood.Lighter(0.1f)).With(Circle(7, -40, 1.8f), Ink);
        }

        // The chimney's foot at y -110 lies below the ridge at -118, so it looks set into the
        // turf.
        p.Fill(Box(30, -140, 16, 30, 3), Slate.Lighter(0.1f)).Shade(0.3f);
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Circle(40, -160, 12) | Circle(50, -186, 16) | Circle(44, -218, 20), Cream.Alpha(0.55f));
        }
    }
}
