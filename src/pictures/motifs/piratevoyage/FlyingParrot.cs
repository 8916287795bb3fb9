/*
 * Layers tail, far wing, body, near wing and head in that order, which gives the bird its depth.
 * The three plumage colours are rolled as one set, so they stay matched.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A parrot in flight, wings flung wide and tail streaming behind.</summary>
internal sealed class FlyingParrot : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, wing, tail) = d.Pick((Red, Blue, Gold), (Green, Gold, Red), (Azure, Gold, Navy), (Coral, Teal, Lemon));
        p.Fill("M-40 0L-112 22L-110 34L-36 14Z", tail).With(Svg("M-60 10L-108 26L-106 30L-58 16Z"), tail.Lighter(0.3f));
        // The far wing is darkened and painted before the body, which hides its root.
        p.Fill("M-20-6Q-30-60-70-96Q-40-96 0-60Q10-40 12-10Z", wing.Darker(0.15f)).With(Many(4, i => Leaf(-60 + i * 12, -90 + i * 14, -30 + i * 10, -50 + i * 10, 5)), wing.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Oval(0, 0, 46, 22), body).Shade(0.2f).Shine(0.08f);
        // The near wing keeps the full colour and follows the body, so its root lies on top of the
        // flank.
        p.Fill("M-10 4Q10 70 60 90Q30 40 24 4Z", wing).With(Many(4, i => Leaf(-2 + i * 6, 20 + i * 14, 30 + i * 6, 50 + i * 10, 5)), wing.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Circle(44, -10, 20), body).Shade(0.1f);
        p.Fill(Oval(50, -12, 10, 9), Cream);
        p.Eye(50, -14, 4);
        p.Fill("M58-20Q80-22 78 2Q72-4 60-4Z", Ink.Lighter(0.2f));
    }
}
