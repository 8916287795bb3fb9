/*
 * Draws the bridge from back to front: legs, handrail, balusters, posts, then the deck, which
 * covers the feet of the uprights. Two local functions place every upright on the arch.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An arched wooden bridge.</summary>
internal sealed class Footbridge : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Teal, Wood, Blue);
        p.Fill(Box(58, -22, 6, 26).Mirrored(), Bark);
        p.Stroke("M-96-28Q0-88 96-28", paint.Darker(0.1f), 3.6f);
        p.Stroke(Many(21, i => Line(X(i), Deck(X(i)), X(i), Deck(X(i)) - 22)), paint.Darker(0.2f), 1.6f);
        // Every fourth rail position gets a post, six in all, including both ends.
        for (var i = 0; i <= 20; i += 4)
        {
            p.Fill(Box(X(i) - 2.4f, Deck(X(i)) - 27, 4.8f, 28), paint).Round();
            p.Fill(Circle(X(i), Deck(X(i)) - 29, 3.2f), Gold).Shade();
        }

        p.Fill("M-102-4Q0-68 102-4V4H92Q0-52-92 4H-102Z", paint).Lines("M-102-4Q0-68 102-4", paint.Lighter(0.5f), 4).Shade(0.05f);

        // Maps rails 0 to 20 onto x from -96 to 96.
        static float X(int rail) => rail * 9.6f - 96;
        // Follows the deck's drawn curve closely: -36 at the middle and -7.2 at x = 96. Reshaping
        // the deck path means refitting this, and the handrail, which runs about 22 above it.
        static float Deck(float x) => -36 + x * x / 320;
    }
}
