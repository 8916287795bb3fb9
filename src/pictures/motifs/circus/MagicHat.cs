/*
 * Paints the rabbit first and the hat over it, so that the animal seems to sit inside.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A conjuror's top hat, brim up, with a white rabbit peeping out of it.</summary>
internal sealed class MagicHat : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Fill(Leaf(-14, -96, -30, -170, 12, -4) | Leaf(10, -96, 20, -172, 12, 4), White).With(Leaf(-14, -104, -26, -156, 5, -3) | Leaf(10, -104, 18, -158, 5, 3), Pink).Shade(0.15f);
        p.Fill(Oval(-2, -92, 30, 24), White).Shade(0.15f);
        p.Eye(-12, -96, 3.4f);
        p.Eye(10, -96, 3.4f);
        p.Fill(Oval(-1, -86, 4, 3), Pink);
        // The crown starts at y -84 and hides the lower part of the head, which reaches down to
        // -92 + 24 = -68.
        p.Fill(Poly(-52, -84, 52, -84, 44, -6, -44, -6), Ink).With(Box(-52, -40, 104, 14), p.Dice.Pick(Red, Violet, Teal)).Round(0.3f);
        p.Fill(Oval(0, -4, 70, 10), Ink.Lighter(0.08f)).Shine(0.2f);
        p.Fill(Oval(0, -84, 52, 10), Ink.Darker(0.2f));
    }
}
