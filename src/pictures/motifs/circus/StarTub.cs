/*
 * Measures the top band, the lid and the stars from one height, so a single flag resizes the whole
 * drum.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A performer's pedestal: a drum painted with stars, short or tall.</summary>
internal sealed class StarTub(bool tall = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, band) = p.Dice.Pick((Red, Gold), (Blue, White), (Teal, Gold), (Violet, Lemon), (Coral, Cream));
        var h = tall ? 150f : 90f;
        p.Shadow(66);
        // The stars sit just above mid-height: y = -49 when short, -79 when tall.
        p.Fill(Poly(-56, -h, 56, -h, 66, 0, -66, 0), paint).With(Box(-70, -h, 140, 14), band).With(Box(-70, -14, 140, 14), band)
            .With(Many(3, i => Star(-34 + i * 34, -h / 2 - 4, 15, 6)), band).Round();
        p.Fill(Oval(0, -h, 56, 10), band.Lighter(0.2f)).With(Oval(0, -h, 44, 7), paint.Lighter(0.25f));
    }
}
