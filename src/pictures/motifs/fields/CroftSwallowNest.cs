/*
 * Places a nest around the origin, sets three chicks over its rim, then draws the parent in a
 * tilted frame of its own. The nest must precede the chicks or it would cover them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mud nest under the beam with three gaping chicks, and the parent swallow swooping in with a fly.</summary>
internal sealed class CroftSwallowNest : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.Fill("M-60-30H60C60 20 30 40 0 40C-30 40-60 20-60-30Z", Wood.Mix(Bark, 0.5f)).With(Many(14, i => Circle(-50 + i % 7 * 16, -10 + i / 7 * 22, 9)), Bark.Lighter(0.1f).Alpha(0.5f)).Shade(0.2f);
        for (var i = 0; i < 3; i++)
        {
            // Frames at x = -32, 0 and 32 let one set of coordinates serve each chick.
            using var chick = p.At(-32 + i * 32, -30);
            p.Fill(Circle(0, -6, 14), Slate.Lighter(0.2f));
            p.Fill("M-12-12L14-16L2-36Z", Gold).With("M-10-14L12-17", Red);
            p.Eye(-6, -10, 3);
        }

        // Stays open until the method returns, so whatever is drawn after it moves and tilts with
        // the bird.
        using var bird = p.At(110, -10, -12);
        p.Fill("M-40 0L-80-14L-50 6L-84 12Z", Navy);
        p.Fill("M-44 0C-30-20 20-20 34-4C20 10-30 14-44 0Z", Navy).With("M-20 2C0 10 24 4 30-2C20 10-10 14-20 2Z", White).Shade(0.1f);
        p.Fill("M10-6C20-20 34-18 42-4C34 2 20 2 10-6Z", Navy).With(Circle(30, -2, 5), Red);
        p.Fill("M-10-6L-40-50L20-12Z", Navy.Lighter(0.1f));
        p.Fill("M42-6L56-2L42 0Z", Ink);
        p.Eye(32, -10, 3);
    }
}
