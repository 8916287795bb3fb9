/*
 * Paints body, feet, collar and raised arm first, then the head over them, and the bell and plaque
 * last. The order matters at the neck: the head hides the collar's top edge, and the bell has to
 * come after both. One patch colour is shared by body and face.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white china cat that beckons with one paw, a gold bell at its collar.</summary>
internal sealed class BeckoningCat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (collar, patch) = (p.Dice.Pick(Red, Coral), p.Dice.Pick(Orange, Ink, Gold));
        p.Shadow(60);
        p.Fill(Oval(0, -50, 54, 50) | Box(-54, -40, 108, 40, 16), Down(White, Cream)).With(Oval(24, -70, 20, 18), patch).Shade(0.2f);
        p.Fill(Oval(-26, -14, 18, 12) | Oval(26, -14, 18, 12), White).Shade(0.2f);
        p.Fill(Box(-30, -102, 60, 12, 6), collar);
        // The arm comes before the head, so the right ear overlaps the inner side of the paw.
        p.Fill(Svg("M36-100Q56-130 46-168").Limb(20, 18), White).With(Oval(46, -170, 18, 16), White).Shade(0.2f);
        p.Fill(Oval(0, -140, 52, 44) | Poly(-50, -150, -44, -200, -16, -176) | Poly(50, -150, 44, -200, 16, -176), White).With(Poly(-42, -160, -40, -190, -22, -174) | Poly(42, -160, 40, -190, 22, -174), Pink).With(Oval(-30, -150, 14, 12), patch).Shade(0.16f);
        p.Stroke("M-26-140q8-8 16 0M10-140q8-8 16 0", Ink, 3.4f);
        p.Fill(Oval(0, -128, 5, 4), Pink.Darker(0.2f));
        p.Stroke("M-8-118q8 6 16 0M-30-126H-56M30-126H56", Ink, 2);
        p.Fill(Circle(0, -88, 12), Gold).Lines("M-10-88H10", Gold.Darker(0.3f), 2).Model();
        // The bars start at -64, -52 and -40, each leaving 4 units of gold at either side.
        p.Fill(Box(-30, -70, 34, 44, 4), Gold).With(Many(3, i => Box(-26, -64 + i * 12, 26, 4)), Red).Shade(0.1f);
    }
}
