/*
 * Draws a small rotorcraft whose rotor turns on its own while the body bobs in flight or stands
 * still. Everything up to the mast belongs to the body; the blades follow the Part call, so they
 * must remain the last thing drawn.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little autogyro: an open cockpit under a great lazy rotor, a pusher propeller behind.</summary>
internal sealed class Autogyro(bool flying = false) : Motif
{
    public override Movement Movement => flying ? Movement.Bob : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = Aviators.Livery(d);
        if (!flying)
        {
            p.Shadow(110);
        }

        using var up = p.At(0, flying ? 0 : -40);
        p.Stroke("M-10 0L-30 30M20 0L40 30", Slate, 5);
        Aviators.Wheel(p, -30, 30, 12, trim);
        Aviators.Wheel(p, 40, 30, 12, trim);
        p.Fill("M-100-20Q-40-34 40-40Q84-40 96-14Q90 10 40 10Q-40 6-100-6Z", paint).With(Box(-110, -10, 220, 7), trim).Shade(0.22f).Shine(0.1f);
        p.Fill(Poly(-100, -20, -118, -64, -96, -62, -80, -24).Rounded(4), trim).Shade(0.2f);
        // The braces end this frame straight after the head, which keeps its 0.85 scale away from
        // the mast and rotor.
        using (p.At(10, -44, 0, 0.85f))
        {
            Aviators.Head(p, Stroller.Skin(d), true);
        }

        p.Stroke("M4-40L8-110", Slate, 6);
        p.Fill(Circle(8, -112, 8), Steel).Model();
        // The pivot (8, -112) is the centre of the steel hub just drawn; move the mast and both
        // must move with it.
        p.Part(Movement.Spin, 8, -112);
        p.Fill(Leaf(8, -114, -190, -104, 12) | Leaf(8, -114, 200, -124, 12), Wood.Darker(0.1f)).With(Circle(-170, -106, 10) | Circle(180, -122, 10), Gold).Shine(0.2f);
    }
}
