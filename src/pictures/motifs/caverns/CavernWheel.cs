/*
 * Draws the fixed trestle first, then opens a spinning part about (0, -210), the centre shared by
 * the rim, spokes and hub drawn after it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The spoked winding wheel at the head of the shaft, on its girder trestle.</summary>
internal sealed class CavernWheel : Motif
{
    public override Movement Movement => Movement.Spin;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, girder) = (d.Pick(Red, Gold.Darker(0.1f), Teal), d.Pick(CavernTouches.Iron, Navy));
        p.Shadow(100);
        p.Stroke(Many(Line(-100, 0, -10, -200), Line(100, 0, 10, -200), Line(-70, -70, 70, -70), Line(-40, -140, 40, -140)), girder, 12);
        p.Part(Movement.Spin, 0, -210);
        p.Fill(Circle(0, -210, 96) - Circle(0, -210, 80), paint).Shine(0.08f, 0.3f);
        // Spokes lie 45 degrees apart and reach 82, overlapping the rim's inner edge at 80; spoke
        // 2 ends at (0, -128).
        p.Stroke(Many(8, i => Line(0, -210, MathF.Cos(i * MathF.PI / 4) * 82, -210 + MathF.Sin(i * MathF.PI / 4) * 82)), paint.Darker(0.15f), 7);
        p.Fill(Circle(0, -210, 16), CavernTouches.Brass).Model();
    }
}
