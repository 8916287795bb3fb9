/*
 * Paints see-through wings first, so the banded body covers their roots, then thorax and eyes. It
 * hovers around the origin and has no shadow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big bright dragonfly hovering, four glassy wings and a long jewelled tail.</summary>
internal sealed class BayouDragonfly : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var body = d.Pick(Red, Teal, Blue, Lime.Darker(0.1f), Orange);
        // Left and right wings take opposite signs in the last argument so that they mirror each
        // other.
        p.Fill(Leaf(0, -6, -40, -90, 18, -4) | Leaf(0, -6, 40, -90, 18, 4) | Leaf(4, 4, -50, 70, 16, 4) | Leaf(4, 4, 50, 70, 16, -4), Azure.Lighter(0.7f).Alpha(0.7f)).Lines(BayouKit.Seg(0, -6, -40, -90) | BayouKit.Seg(0, -6, 40, -90), White, 1.5f);
        p.Fill(Box(-5, -10, 10, 100, 5), body).With(Many(6, i => Box(-5, 10 + i * 14, 10, 4)), body.Darker(0.3f)).Round();
        p.Fill(Oval(0, -10, 11, 16), body).Model();
        p.Fill(Circle(-8, -26, 8) | Circle(8, -26, 8), body.Darker(0.3f)).Model();
    }
}
