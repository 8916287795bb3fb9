/*
 * Paints the coat with its face and gold trim, then eyes, brows and mouth on top in fixed places;
 * only the coat's colour is left to the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round red wishing doll with one eye painted in, that rocks back upright.</summary>
internal sealed class Daruma : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        // Red fills two of the four places in the list.
        var coat = p.Dice.Pick(Red, Red, Gold, Navy.Lighter(0.1f));
        p.Shadow(70);
        p.Fill(Svg("M-70-60C-70-130-40-160 0-160C40-160 70-130 70-60C70-20 40 0 0 0C-40 0-70-20-70-60Z"), coat)
            .With(Oval(0, -96, 44, 38), Cream).With(Svg("M-40-20Q0 6 40-20").Thick(5) | Svg("M-20-30q20 14 40 0").Thick(4), Gold).Shade(0.16f).Shine(0.08f, 0.45f);
        // Only the left eye gets a pupil; by custom the other stays blank until the wish comes
        // true.
        p.Fill(Circle(-18, -104, 12) | Circle(18, -104, 12), White).With(Circle(-18, -104, 6), Ink);
        p.Stroke("M-34-124q16-10 30 0M4-124q16-10 30 0", Ink, 5);
        p.Stroke("M-22-76q22 12 44 0", Ink, 4);
        p.Stroke("M-14-86q7-6 14 0q7-6 14 0", Ink, 3);
    }
}
