/*
 * Draws a tilted saucer with its pilot under a glass dome, then a beam that fades to nothing at
 * its foot. The tilt covers the beam too, since it lasts until Draw returns.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FlyingSaucer : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Violet, Gold, Pink);
        using var tilt = p.At(0, 0, p.Dice.Near(0, 18));
        p.Fill(Oval(0, 26, 44, 17), Lemon);
        // The rim lights follow the hull's curve: the middle one sits at y = 25 and the outer two
        // at 14.6.
        p.Fill(Oval(0, 6, 100, 29), paint).With(Oval(0, -6, 100, 26), paint.Lighter(0.3f)).With(Many(5, i => Circle(i * 36 - 72, 25 - (i - 2) * (i - 2) * 2.6f, 6)), Lamplight).Shade(0.14f);
        p.Fill("M-48-10C-52-88 52-88 48-10Q0 8-48-10Z", Azure.Lighter(0.5f)).With(Oval(0, -26, 25, 21) | Box(-12, -12, 24, 20), Green.Mix(Lime, 0.5f))
            .Lines("M-10-44L-16-55M10-44L16-55", Green, 4).Lines("M-6-16Q0-11 6-16", Ink, 2).Shade(0.1f).Shine(0.06f, 0.8f);
        p.Both(() => p.Eye(10, -28, 6));
        using (p.Finale())
        {
            p.Fill(Poly(-30, 38, 30, 38, 64, 150, -64, 150), Down(Lamplight.Alpha(0.5f), Lamplight.Alpha(0)));
        }
    }
}
