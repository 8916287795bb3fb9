/*
 * Draws the coyote in one of two poses set by the constructor flag, sitting by default. Both poses
 * share the coat and belly colours and the local Head function, which is given a position, a tilt
 * and a scale. Only the sitting pose adds howl marks, inside a pulsing finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A coyote: sitting with its muzzle raised to howl, or trotting along with its brush of a tail held low.</summary>
internal sealed class HowlingCoyote(bool trotting = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Straw.Darker(0.2f), Wood.Lighter(0.1f), Slate.Lighter(0.3f).Mix(Straw, 0.5f));
        var belly = coat.Lighter(0.45f);
        p.Shadow(trotting ? 90 : 60);
        if (trotting)
        {
            p.Fill(Curve(-70, -70, -110, -50, -130, -30).Limb(20, 24, 10), coat.Darker(0.1f)).With(Circle(-130, -30, 10), WestTouches.Charcoal);
            // The shaded far legs come first so that the near ones overlap them. The swing moves
            // the foot fully and the knee by half: x = -50 with swing 14 gives a knee at -43 and a
            // foot at -36.
            foreach (var (x, swing, shade) in new[] { (-50f, 14f, 0.18f), (50f, -14f, 0.18f), (-60f, -10f, 0f), (60f, 12f, 0f) })
            {
                p.Fill(Curve(x, -70, x + swing * 0.5f, -36, x + swing, -4).Limb(16, 9, 9), coat.Darker(shade)).Shade(0.2f);
            }

            p.Fill(Oval(0, -80, 74, 28), coat).With(Oval(0, -64, 50, 10), belly).Shade(0.16f);
            Head(84, -110, 0, 1.1f);
        }
        else
        {
            p.Fill(Curve(-30, -10, -80, -4, -110, -20).Limb(18, 22, 8), coat.Darker(0.1f));
            p.Fill("M-40 0Q-56-60-20-110Q10-140 30-120Q40-60 30 0Z", coat).With(Svg("M4-100Q24-80 24-40Q20-10 10 0H-4Q6-40-4-90Z"), belly).Shade(0.16f);
            p.Fill(Curve(16, -60, 20, -30, 26, -4).Limb(14, 9, 9), coat.Darker(0.1f)).Shade(0.2f);
            // The muzzle points right in the head's own frame, so a tilt of -50 lifts it. The nose
            // lands near (73, -190), below and to the left of the howl marks.
            Head(20, -136, -50, 1.35f);
            // The using block limits the pulse to the strokes within it.
            using (p.Finale(Movement.Pulse))
            {
                p.Stroke(Svg("M110-250Q126-262 122-282M128-236Q150-254 146-284"), Cream.Exact.Alpha(0.7f), 4);
            }
        }

        void Head(float x, float y, float tilt, float scale)
        {
            // Scales and turns everything drawn below about the head's origin, until the function
            // returns.
            using var head = p.At(x, y, tilt, scale);
            p.Fill(Poly(-18, -10, -20, -46, 0, -18) | Poly(0, -16, 6, -48, 14, -14), coat.Darker(0.1f));
            p.Fill("M-22-10Q0-26 20-14L56 0Q60 10 50 12L10 16Q-20 14-22-10Z", coat).With(Svg("M10 4L54 6Q50 12 10 14Z"), belly).Shade(0.15f);
            p.Fill(Circle(56, 4, 5), WestTouches.Charcoal);
            p.Eye(8, -6, 3.5f);
        }
    }
}
