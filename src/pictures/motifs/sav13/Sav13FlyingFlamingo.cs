/*
 * Paints the far wing, legs, body, neck and head, then the near wing, so the body lies between the
 * two. The random sign in beat is shared by both calls to Wing and sets them up or down together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A flamingo in flight, neck and legs stretched out straight, its wings rosy with black tips.</summary>
internal sealed class Sav13FlyingFlamingo : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (pink, beat) = (Pink.Mix(Coral, p.Dice.Between(0.2f, 0.6f)), p.Dice.Pick(-1, 1));
        Wing(12, pink.Darker(0.15f));
        p.Stroke("M-40 4L-130 12M-40 8L-126 22", Coral.Darker(0.1f), 4);
        p.Fill(Leaf(-62, 6, 34, -2, 30), pink).Shade(0.1f);
        p.Fill(Curve(26, -2, 70, -6, 112, -10).Limb(12, 8, 7, 9), pink.Lighter(0.1f));
        p.Fill(Svg("M116-16Q136-16 140-2Q130-6 118-4Z"), Ink).With(Circle(116, -10, 9), pink);
        p.Eye(116, -12, 2);
        Wing(-12, pink.Mix(Red, 0.25f));

        void Wing(float lean, Colour colour)
        {
            // Angle and shape flip with the same sign, making a lowered wing the exact mirror of a
            // raised one.
            using var shoulder = p.At(-6, 0, lean * beat);
            p.Fill(Many(6, i => Leaf(4, -40 + i * 6, -20 - i * 10, -100 + i * i * 2.2f, 16)).Scaled(1, beat), Ink);
            p.Fill(Svg("M22 0Q40-48 0-78Q-26-42-30 2Z").Scaled(1, beat), colour).Shade(0.08f);
        }
    }
}
