/*
 * Draws a firefly tilted by kind, built from back to front: a pale halo, the far wing, the glowing
 * tail, legs, shell, head and near wing. The tilt scope lasts to the end of Draw, so the closing
 * glow turns with the body and stays on the tail, whose centre (-50, 10) is written again for the
 * halo and the glow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A firefly with its lamp lit: a little beetle whose tail glows gold or green, bright in the finished picture.</summary>
internal sealed class Firefly(int kind = 0) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (lamp, shell) = (d.Pick(Lemon, Lime.Lighter(0.3f), Gold.Lighter(0.2f)), d.Pick(Bark.Mix(Brick, 0.3f), Navy.Lighter(0.1f), Plum));
        // Kind 1 tips by -46, kind 2 by 38, and other values by a slight -4.
        var turn = kind == 1 ? -46 : kind == 2 ? 38 : -4;
        using var tilt = p.At(0, 0, turn);
        p.Fill(Circle(-50, 10, 60), lamp.Exact.Alpha(0.25f));
        p.GlassWing(Leaf(0, -20, -70, -110, 30, 10), 0.6f);
        p.Fill(Oval(-50, 10, 42, 30), Outward(Cream.Exact, lamp.Exact, Gold.Exact)).Shine(0.1f, 0.5f);
        p.Fill(BugTouches.BugLeg(-10, 18, -20, 40, -30, 50, 5) | BugTouches.BugLeg(20, 18, 18, 40, 10, 52, 5), BugTouches.Chitin);
        p.Fill(Svg("M-30-20C-10-40 40-40 56-16Q60 10 40 20H-20Q-40 10-30-20Z"), shell).With(Box(-30, -2, 90, 6), Coral).Shade(0.2f).Shine(0.08f);
        using (p.At(62, -6, d.Near(0, 8)))
        {
            p.Feelers(6, -16, 34, BugTouches.Chitin, 3);
            p.Fill(Circle(0, 0, 22), Coral.Mix(Red, 0.4f)).Model();
            p.BugEye(8, -4, 9);
            p.Smile(10, 10, 10, Cream);
        }

        p.GlassWing(Leaf(10, -24, 20, -120, 30, -8), 0.7f);
        using (p.Finale(Movement.Pulse))
        {
            // The glow pulses inside its own finale, while the motif as a whole glides.
            p.Glow(-50, 10, 110, lamp, 0.6f);
        }
    }
}
