/*
 * Draws the barrow in layers, handles and prop first, then the heaped load, the tray and the
 * wheel.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wheelbarrow heaped with the harvest: cabbages, carrots and a marrow.</summary>
internal sealed class DomeBarrow : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Blue, Red, Green);
        p.Shadow(100);
        p.Stroke(Many(Line(-60, -40, -130, -70), Line(40, -40, 60, 0)), Steel.Darker(0.2f), 8);
        p.Fill(Circle(-40, -60, 22) | Circle(0, -66, 24), Lime).Model();
        p.Fill(Many(3, i => Leaf(20 + i * 14, -60, 40 + i * 14, -100, 6)), Orange);
        p.Fill(Oval(-60, -62, 30, 14), Green.Darker(0.1f)).Model();
        // Follows the load so that the tray hides what hangs below its rim at -60: the first
        // cabbage, centred on the rim, shows only its upper half.
        p.Fill(Poly(-100, -60, 80, -60, 50, -20, -70, -20), paint).With(Box(-100, -60, 180, 8), White.Alpha(0.5f)).Model();
        p.Fill(Circle(70, -22, 22), Ink).With(Circle(70, -22, 8), Steel);
    }
}
