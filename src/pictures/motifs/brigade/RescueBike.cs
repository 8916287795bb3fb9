/*
 * Draws both wheels first, so the pannier, bodywork and seat lie over them, and the fork is then
 * seen running down to the front hub.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The first responder's motorbike, red and yellow with panniers and a blue lamp.</summary>
internal sealed class RescueBike : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        foreach (var x in new[] { -80f, 80f })
        {
            // A centre at -38 with radius 38 rests the tyre on y = 0; change both together.
            p.Fill(Circle(x, -38, 38), BrigadeKit.Tyre).With(Circle(x, -38, 18), BrigadeKit.Chrome).Shine(0.1f, 0.3f);
        }

        p.Fill(Box(-130, -110, 56, 50, 8), Lemon).With(Many(2, i => Box(-130 + i * 28, -90, 14, 14)), BrigadeKit.Engine).Shade();
        p.Fill(Svg("M-80-60L-40-110H40L90-80L80-50H-60Z"), BrigadeKit.Engine).With(Box(-60, -80, 120, 8), Lemon).Shade(0.15f);
        p.Fill(Box(-50, -124, 70, 16, 6), Ink.Lighter(0.1f));
        p.Stroke(Line(60, -100, 80, -38), Slate, 8);
        p.Fill(Svg("M50-110L70-150H90L84-110Z"), Azure.Alpha(0.7f));
        p.Beacon(-110, -112);
    }
}
