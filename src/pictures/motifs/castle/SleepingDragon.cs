/*
 * Paints the dragon from back to front in the colours of one DragonLook, which also draws the
 * crest, wing and tail. The crest goes before the body, which hides its roots, while the tail,
 * paws and head come after it and lie in front. The head has a coordinate frame of its own, and
 * the breath and snores are drawn inside that frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great dragon curled up asleep, its chin on its paws and its tail wrapped round in front.</summary>
internal sealed class SleepingDragon : Motif
{
    public override void Draw(Pen p)
    {
        var look = DragonLook.Of(p);
        var hide = look.Hide;
        p.Shadow(120);
        look.Crest(p, "M-118-70C-90-150 20-170 96-96", 11);
        // The scale marks follow the arch of the back, and odd ones drop 12 and shift 6 to break
        // up the row: i = 4 lands at (-2, -110) and i = 7 at (70, -80).
        p.Fill("M-124-40C-132-110-60-150 10-146C80-142 124-100 118-40C114-6 80 0 40 0H-80C-110 0-122-16-124-40Z", hide)
            .With("M-124-30C-100-10 60 0 118-30V4H-124Z", DragonLook.Belly)
            .Lines(Many(8, i => Svg("M0 0q5 7 10 0").Moved(-90 + i * 22 + i % 2 * 6, -110 + Math.Abs(i - 4) * 6 + i % 2 * 12)), hide.Lighter(0.35f), 2).Shade(0.12f, 0.22f).Shine(0.04f);
        p.Part();
        using (p.At(-20, -120, -28, 0.9f))
        {
            look.Wing(p, 0, 0, 40, shade: 0.05f);
        }

        p.Part();
        look.Tail(p, "M-118-40C-150 0-60 6 30-4C70-8 100-6 120-30");
        p.Part();
        // The paws come before the head so that the chin rests over them.
        p.Fill(Oval(92, -12, 26, 14) | Oval(140, -8, 24, 12), hide.Lighter(0.06f)).Lines("M76-6v6M86-4v6M128-2v6M138 0v6", hide.Darker(0.3f), 2).Shade(0.14f);
        using (p.At(120, -44, 6))
        {
            p.Fill(Svg("M-8-40Q-16-64-34-74").Limb(13, 8, 2) | Svg("M8-40Q10-66 -2-80").Limb(12, 8, 2), DragonLook.Belly).Shade(0.12f);
            p.Fill("M-40-10L-70-22Q-60-8-72 4Q-56 8-60 20L-36 18Z", look.Wings);
            p.Fill(Oval(0, 0, 42, 34) | Box(6, -10, 78, 42, 20) | Circle(70, -8, 11), hide).With("M-18 34Q-6 14 12 14Q48 28 86 14V40Z", DragonLook.Belly)
                .With(Oval(-2, 12, 11, 7), Pink.Alpha(0.8f)).With(Oval(70, -6, 4, 3), hide.Darker(0.55f)).Lines("M10 12Q44 26 82 16", hide.Darker(0.55f), 2.4f).Shade(0.07f, 0.16f).Shine(0.04f);
            p.Stroke("M2-8q10 10 22 0", Ink, 3.4f);
            p.Stroke("M0-24q12-6 24 0", hide.Darker(0.4f), 2.4f);
            // Still inside the head's frame, so these points are measured from (120, -44) and
            // follow the head if it is moved.
            using (p.Finale(Movement.Drift))
            {
                p.Fill(Circle(80, -30, 7) | Circle(70, -50, 10) | Circle(56, -74, 12), White.Exact.Alpha(0.55f));
                p.Stroke("M20-110h18l-18 20h18M50-136h12l-12 14h12", White.Exact, 4);
            }
        }
    }
}
