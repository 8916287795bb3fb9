/*
 * Draws two pages that share the edge from (0, -60) to (-6, 40) inside one rolled turn, so they
 * tilt as a single sheet.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A newspaper torn open by the gale, its pages flapping along the front.</summary>
internal sealed class WindblownPaper : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        // The placement lasts to the end of the method and so holds both pages.
        using var tumble = p.At(0, -70, p.Dice.Near(20, 20));
        p.Fill(Svg("M-80-40L0-60L-6 40L-90 50Z"), White.Darker(0.04f)).Lines(Many(5, i => Line(-70, -30 + i * 14, -14, -44 + i * 14)), Slate.Alpha(0.7f), 3).Shade(0.2f);
        p.Fill(Svg("M0-60L80-30L70 60L-6 40Z"), White).With(Box(14, -30, 40, 30).Turned(12, 34, -15), Azure.Darker(0.2f)).Lines(Many(4, i => Line(14, 10 + i * 12, 64, 20 + i * 12)), Slate.Alpha(0.7f), 3).Shade(0.14f);
    }
}
