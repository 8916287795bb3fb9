/*
 * Draws a pole and crossbar first, then hangs the coat, straw, head and helmet over them in that
 * order. It is built from its own shapes and takes just the colours from BrigadeKit, with no dice
 * picks.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A scarecrow in an old brigade coat and helmet, arms out on its pole.</summary>
internal sealed class BrigadeScarecrow : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Shadow(40);
        // The pole's top at y = -300 ends behind the head, which reaches y = -304.
        p.Stroke(Line(0, 0, 0, -300), Wood.Darker(0.2f), 12);
        p.Stroke(Line(-120, -220, 120, -220), Wood.Darker(0.1f), 10);
        p.Fill(Svg("M-110-236H110L120-200H40L50-120H-50L-40-200H-120Z"), BrigadeKit.Khaki).With(Box(-130, -214, 260, 8) | Box(-60, -150, 120, 8), BrigadeKit.Hivis).Shade(0.2f);
        // The tufts start at the coat's cuffs and hem, so they need moving if its outline changes.
        p.Fill(Many(Line(-120, -200, -136, -180).Thick(6), Line(120, -200, 136, -180).Thick(6), Line(-30, -120, -40, -96).Thick(6), Line(30, -120, 40, -96).Thick(6)), Straw);
        p.Fill(Circle(0, -270, 34), Straw.Darker(0.05f)).Lines("M-14-262q14 10 28 0M-14-278h6M8-278h6", Bark, 3).Shade();
        p.Fill("M-40-280C-42-330 40-330 42-282Q58-280 60-272Q0-274-40-280Z", BrigadeKit.Engine).Model();
    }
}
