/*
 * Layers the barrow from handle and leg through the load to the tray and wheel, so the tray hides
 * the lower part of the load.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child's wheelbarrow of painted tin, full of fallen apples and a trowel.</summary>
internal sealed class PlayWheelbarrow : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Green, Red, Blue);
        p.Shadow(110);
        p.Stroke(Many(Line(-120, -110, 60, -60), Line(-40, -70, -60, 0)), Wood.Darker(0.2f), 10);
        // Odd-numbered apples are raised by 14, giving centres at -130 and -144; the tray's rim at
        // -130 then cuts across the front of the heap.
        p.Fill(Many(5, i => Circle(-50 + i * 26, -130 - (i % 2) * 14, 18)), d.Pick(Red, Lime, Gold)).Model();
        p.Fill(Poly(-90, -130, 90, -130, 60, -60, -60, -60), paint).With(Box(-90, -130, 180, 12), paint.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Circle(80, -36, 34), Ink.Lighter(0.1f)).With(Circle(80, -36, 12), Steel).Shine(0.2f);
    }
}
