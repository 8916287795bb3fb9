/*
 * Draws one boot outline twice, 56 units apart. The left boot is darker and comes first, so the
 * right one overlaps it and looks nearer.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of rubber boots left by the door.</summary>
internal sealed class FarmBoots : Motif
{
    public override void Draw(Pen p)
    {
        var rubber = p.Dice.Pick(Red, Green, Gold, Navy, Pink, Forest);
        p.Shadow(70);
        foreach (var x in new[] { -40f, 16f })
        {
            p.Fill(Svg("M0-130H40V-40L70-30Q82-20 76 0H-4Z").Moved(x, 0), x < 0 ? rubber.Darker(0.15f) : rubber).With(Box(x - 2, -134, 44, 14, 4), rubber.Lighter(0.3f)).With(Box(x - 4, -8, 84, 8), Ink.Lighter(0.1f)).Round();
        }
    }
}
