/*
 * Paints the side outlets first, so the barrel covers their middle.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Hydrant : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Coral, Gold);
        p.Shadow(52);
        // The inner box is 8 shorter at each end, which leaves darker caps.
        p.Fill(Box(-52, -104, 104, 32, 6), paint.Darker()).With(Box(-44, -104, 88, 32), paint.Darker(0.1f));
        p.Fill(Arch(-32, -172, 64, 172) | Box(-8, -184, 16, 16, 3), paint).Round();
        p.Fill(Box(-41, -136, 82, 12, 5) | Box(-44, -14, 88, 15, 5), paint.Lighter(0.1f)).Round();
        p.Fill(Circle(0, -88, 19), Cream).With(Circle(0, -88, 8), Slate).Shade();
    }
}
