/*
 * Draws the cylinder with its pale label, then the valve and lever over its top, and the hose last
 * so that it hangs in front of the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red fire extinguisher with its black hose curled round.</summary>
internal sealed class BrigadeExtinguisher : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        p.Fill(Box(-34, -170, 68, 170, 30), BrigadeKit.Engine).With(Box(-34, -110, 68, 46), Cream.Alpha(0.85f)).Round();
        p.Fill(Box(-12, -196, 24, 28, 5), Ink.Lighter(0.1f));
        p.Fill(Svg("M-10-196L40-210L44-200L-6-186Z"), Ink.Lighter(0.2f));
        p.Stroke(Curve(0, -190, 44, -180, 48, -120, 40, -60), Ink, 8);
    }
}
