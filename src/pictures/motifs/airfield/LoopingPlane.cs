/*
 * Draws a biplane from above with its nose towards positive x, layering smoke, tail, lower wing,
 * fuselage, a half-clear upper wing, pilot and propeller in that order. Later fills cover earlier
 * ones, so the order of calls is the stacking order.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stunt biplane seen from above as it rolls through a loop, wings wide, trailing coloured smoke.</summary>
internal sealed class LoopingPlane(bool smoke = true) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = Aviators.Livery(d);
        if (smoke)
        {
            var puff = d.Pick(Coral, Azure, Lemon, Pink, Mint);
            // Puffs run back from the tail, growing and swaying more as they go: i = 0 sits at x
            // -80 with radius 10 and no sway, i = 8 at x -288 with radius 35.6 and about 15 units
            // off the axis.
            p.Fill(Many(9, i => Circle(-80 - i * 26, (float)Math.Sin(i * 0.7f) * 12 * i / 4, 10 + i * 3.2f)), puff.Exact.Alpha(0.85f)).Shade(0.3f, 0.15f);
        }

        p.Fill(Box(-60, -18, 36, 36, 14) | Poly(-80, -40, -58, -40, -58, 40, -80, 40).Rounded(6), paint.Darker(0.1f)).With(Box(-82, -6, 30, 12), trim).Shade(0.2f);
        p.Fill(Box(-10, -110, 50, 220, 18), paint).With(Box(-10, -110, 50, 26), trim).With(Box(-10, 84, 50, 26), trim).With(Circle(15, -70, 12) | Circle(15, 70, 12), trim).Shade(0.22f).Shine(0.1f);
        p.Fill("M-70-10Q0-16 70-12Q84 0 70 12Q0 16-70 10Z", paint.Lighter(0.1f)).Shade(0.3f);
        p.Fill(Box(-4, -98, 40, 196, 16), paint.Lighter(0.08f).Alpha(0.5f));
        p.Fill(Circle(8, 0, 11), Aviators.Leather).With(Oval(12, 0, 5, 8), Steel);
        p.Fill(Oval(78, 0, 8, 16), Steel).Model();
        using (p.Finale(Movement.Spin))
        {
            p.Fill(Circle(86, 0, 34), White.Exact.Alpha(0.32f));
        }

        p.Fill(Oval(86, 0, 4, 34), Wood.Darker(0.2f));
    }
}
