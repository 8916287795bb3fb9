/*
 * Draws the bell hanging in its frame, with the clapper and rope over it and the wooden base last,
 * covering the feet of the frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The station's brass bell in its red frame, with a pull rope.</summary>
internal sealed class BrigadeBell : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke(Many(Line(-60, 0, -60, -200, 60, -200, 60, 0)), BrigadeKit.Engine.Darker(0.1f), 14);
        p.Fill(Svg("M-44-70Q-40-100-32-150Q0-176 32-150Q40-100 44-70Q50-60 0-60Q-50-60-44-70Z"), BrigadeKit.Brass).Shine(0.12f, 0.6f).Shade();
        p.Fill(Circle(0, -56, 10), BrigadeKit.Brass.Darker(0.3f));
        // The rope starts at the clapper's centre, so the two must move together.
        p.Stroke(Curve(0, -56, 8, -30, 4, -6), Straw.Darker(0.2f), 6);
        p.Fill(Box(-80, -16, 160, 16, 5), Wood.Darker(0.1f)).Shade();
    }
}
