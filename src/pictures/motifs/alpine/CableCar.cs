/*
 * Paints a gondola hanging down from its origin, as y grows downwards: hanger, wheels, roof, then
 * cabin.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A gondola, with its origin on the cable.</summary>
internal sealed class CableCar : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Gold, Coral, Blue, Teal, Orange);
        p.Stroke("M0 0Q26 22 0 52", Ink, 7);
        p.Fill(Circle(-13, 0, 9) | Circle(13, 0, 9) | Box(-13, -3, 26, 8), Slate);
        p.Fill(Box(-36, 46, 72, 14, 6), Ink);
        // The window is a single pane, and the two upright lines in the body colour split it into
        // three. The cream band is added after them.
        p.Fill(Poly(-54, 54, 54, 54, 68, 112, 56, 164, -56, 164, -68, 112).Rounded(16), paint).With(Poly(-48, 68, 48, 68, 58, 112, -58, 112).Rounded(7), Down(Navy, Azure))
            .With("M-30 112L-4 68H10L-16 112Z", White.Alpha(0.3f)).Lines("M-19 66V114M19 66V114", paint, 6).With(Box(-70, 126, 140, 9), Cream).Shade(0.12f).Shine(0.04f);
    }
}
