/*
 * Builds the saddle upwards from its trestle, covering the legs' tops with cloth and the cloth
 * with the seat, and then hangs a stirrup in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden saddle with high silver-studded arches, set on its trestle with a felt cloth beneath.</summary>
internal sealed class SaddleRack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        p.Fill(Line(-70, 0, -40, -90).Thick(10) | Line(70, 0, 40, -90).Thick(10) | Box(-50, -96, 100, 12, 4), Bark).Shade(0.14f);
        p.Fill(Svg("M-80-96Q-90-40-70-30H70Q90-40 80-96Z"), d.Pick(SteppeKit.Lapis, SteppeKit.Crimson, SteppeKit.Jade)).With(Box(-90, -50, 180, 8), Gold).Shade(0.12f);
        p.Fill(Svg("M-70-100Q-74-150-50-156L-40-110H40L50-156Q74-150 70-100Z"), SteppeKit.Crimson.Darker(0.1f)).With(Many(6, i => Circle(-50 + i * 20, -110, 5)), Steel.Lighter(0.3f)).Shade(0.14f).Shine(0.05f);
        p.Stroke(Curve(-20, -100, -24, -60, -10, -30), Steel, 3);
        // The strap above ends at -10, -30, inside this box and midway across it, so move the two
        // together.
        p.Fill(Box(-18, -34, 16, 10, 3), Steel);
    }
}
