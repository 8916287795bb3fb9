/*
 * Stacks pedestal, basin and bird in that order, so the basin hides the pedestal's top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stone birdbath on a pedestal with a robin splashing.</summary>
internal sealed class GardenBirdbath : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        p.Fill(Svg("M-30 0H30L14-20V-90L40-110H-40L-14-90V-20Z"), Steel.Darker(0.15f)).Round();
        p.Fill(Oval(0, -112, 70, 14), Steel).With(Oval(0, -114, 56, 8), Azure).Shine();
        p.Fill(Oval(30, -134, 16, 12) | Circle(42, -146, 9), Bark.Lighter(0.1f)).With(Oval(40, -134, 8, 7), Orange).Model();
        // The head reaches x 51, so starting the beak at 50 leaves no gap.
        p.Fill(Poly(50, -146, 58, -144, 50, -142), Gold);
    }
}
