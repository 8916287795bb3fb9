/*
 * Draws both kinds of hydrant from one set of shapes, placed by the height h so that the parts
 * stay joined when it changes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A street hydrant, squat and red or tall and yellow, with a brass cap.</summary>
internal sealed class BrigadeHydrant(bool tall = false) : Motif
{
    public override void Draw(Pen p)
    {
        var paint = tall ? Lemon.Darker(0.05f) : BrigadeKit.Engine;
        var h = tall ? 200f : 140f;
        p.Shadow(50);
        p.Fill(Box(-46, -16, 92, 16, 5), paint.Darker(0.15f)).Shade();
        // The height h - 44 puts the bottom at y = -14 for either size, 2 inside the base, whose
        // top is at y = -16.
        p.Fill(Box(-32, -h + 30, 64, h - 44, 10), paint).With(Box(-34, -h * 0.5f, 68, 8), paint.Darker(0.2f)).Round();
        p.Fill(Box(-58, -h * 0.62f, 116, 26, 8), paint.Darker(0.08f)).Round();
        p.Fill(Circle(-58, -h * 0.62f + 13, 12) | Circle(58, -h * 0.62f + 13, 12), BrigadeKit.Brass).Model();
        p.Fill(Svg("M-36 0Q-36-40 0-40Q36-40 36 0Z").Moved(0, -h + 32), paint).Model();
        p.Fill(Box(-10, -h - 16, 20, 20, 4), BrigadeKit.Brass).Shine();
    }
}
