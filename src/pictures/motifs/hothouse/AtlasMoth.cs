/*
 * Draws a moth seen from above, centred on the origin. One wing and edge colour pair is picked
 * first; then fore wing, hind wing and body go down in that order, so the body covers the wing
 * roots. The wing outlines are written for positive x alone, and Both is relied on for the
 * opposite side.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A giant moth at rest, wings spread flat, with windows of clear scale and snake-head tips.</summary>
internal sealed class AtlasMoth : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (wing, edge) = p.Dice.Pick<(Colour, Colour)>((Brick.Mix(Orange, 0.4f), Gold), (Plum.Mix(Coral, 0.3f), Peach), (Orange, Lemon));
        p.Both(() =>
        {
            p.Fill("M4-6C30-60 80-96 112-88Q126-70 110-44C122-30 108-10 84-4Q40 4 4-6Z", Down(wing.Lighter(0.1f), wing.Darker(0.1f)))
                .With("M108-88Q126-70 110-44Q100-56 94-74Z", Gold.Lighter(0.2f)).With(Circle(104, -60, 5), Ink)
                .Lines("M10-8C40-40 80-60 108-70", Cream.Alpha(0.8f), 3).With(Poly(52, -46, 68, -54, 62, -36), White.Alpha(0.9f)).Shade(0.1f);
            p.Fill("M4 2C40 6 80 14 96 40C100 70 70 92 44 88C20 80 8 40 4 2Z", Down(wing, wing.Darker(0.2f)))
                .Lines("M8 6C40 20 70 40 82 70", Cream.Alpha(0.8f), 3).With(Poly(44, 34, 60, 38, 50, 52), White.Alpha(0.9f))
                .With("M30 80C50 92 80 80 96 44C90 70 70 90 44 88Z", edge).Shade(0.12f);
        });
        // Four pale bands sit at y -10, -1, 8 and 17, matching the body's full width of 16.
        p.Fill(Oval(0, 0, 8, 34), Bark.Lighter(0.2f)).With(Many(4, i => Box(-8, -10 + i * 9, 16, 3)), Cream.Alpha(0.6f)).Round();
        p.Stroke("M-2-32Q-14-50-20-52M2-32Q14-50 20-52", Bark, 3);
    }
}
