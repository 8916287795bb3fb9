/*
 * Draws a strapped trunk and, to its right, a banded hatbox, each in its own picked colour. The
 * trunk ends at x = 60 and the hatbox starts at 70, so neither covers the other.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A travelling trunk and a hatbox plastered with labels from far airfields.</summary>
internal sealed class AviatorTrunk : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leather = d.Pick(Aviators.Leather, Navy, Forest, Brick);
        p.Shadow(100);
        p.Fill(Box(-110, -100, 170, 100, 8), leather).With(Box(-110, -70, 170, 8) | Box(-70, -100, 8, 100) | Box(14, -100, 8, 100), Bark.Darker(0.1f))
            .With(Circle(-30, -40, 14) | Box(30, -60, 22, 16, 3).Turned(10), d.Pick(Gold, Cream)).With(Box(-100, -30, 24, 18, 3), Red).Shade(0.2f).Shine(0.08f);
        p.Fill(Box(70, -84, 70, 84, 14), d.Pick(Teal, Coral, Gold)).With(Box(70, -68, 70, 8), Cream).Round();
        p.Stroke("M-40-100Q-24-122-8-100", Bark, 6);
    }
}
