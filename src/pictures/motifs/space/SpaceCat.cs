/*
 * Builds a floating cat from back to front: tail, limbs and paws, then the suit over their inner
 * ends, then the head between two helmet layers. Fur and suit colours are drawn once and reused,
 * so the parts match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cat in a round helmet and a little suit, paddling its paws in the air.</summary>
internal sealed class SpaceCat : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var (fur, suit) = (p.Dice.Pick(Orange, Slate.Lighter(0.2f), Ink.Lighter(0.2f)), p.Dice.Pick(White, Mint, Lemon));
        p.Stroke(Curve(-50, 20, -84, 10, -90, -24, -76, -40), fur, 14);
        p.Stroke(Many(Line(-30, 30, -54, 64), Line(24, 30, 40, 68), Line(-20, -10, -60, -20), Line(26, -10, 62, -34)), suit.Darker(0.1f), 17);
        p.Fill(Circle(-56, 66, 9) | Circle(42, 70, 9) | Circle(-62, -20, 9) | Circle(64, -36, 9), fur);
        p.Fill(Box(-42, -24, 84, 66, 26), suit).With(Box(-42, 10, 84, 8), Coral).With(Box(-12, -14, 24, 16, 4), Navy).Shade(0.18f);
        p.Fill(Circle(0, -62, 40), Azure.Lighter(0.5f).Alpha(0.5f));
        p.Fill(Poly(-30, -74, -22, -104, -6, -86) | Poly(30, -74, 22, -104, 6, -86), fur);
        p.Fill(Circle(0, -64, 28), fur).With(Circle(-10, -68, 4) | Circle(10, -68, 4), Ink).With(Poly(-4, -58, 4, -58, 0, -54), Pink)
            .Lines(Many(Line(-8, -54, -26, -56), Line(8, -54, 26, -56)), Cream, 1.5f).Shade(0.15f);
        // Repeats the centre and radius of the tinted circle painted before the face, so the two
        // must change together. Rim and glint come after the face to lie over the fur.
        p.Stroke(Circle(0, -62, 40), White.Alpha(0.8f), 5);
        p.Fill(Leaf(-20, -88, 0, -96, 8), White.Alpha(0.7f));
    }
}
