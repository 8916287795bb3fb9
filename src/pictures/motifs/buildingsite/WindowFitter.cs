/*
 * Poses a Crew figure and hands its Draw a callback that paints the window, so Crew decides when
 * the frame appears.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A builder carrying a new window frame, its glass gleaming.</summary>
internal sealed class WindowFitter : Motif
{
    public override void Draw(Pen p)
    {
        var frame = p.Dice.Pick(White, Cream, Teal, Navy.Lighter(0.2f));
        p.Shadow(60);
        new Crew(new(-10, -84), -2, [8, -112, 20, -122], [18, -104, 30, -108], [-22, -48, -32, -14], [2, -48, 4, -14]).Draw(p, () =>
        {
            // The glass sits 8 inside the pane all round: 70 - 16 = 54 wide and 96 - 16 = 80 high.
            var pane = Box(18, -176, 70, 96, 3);
            p.Fill(pane, frame).With(Box(26, -168, 54, 80), Down(Azure.Lighter(0.3f), Azure.Darker(0.1f))).With(Box(26, -130, 54, 6), frame)
                .With(Poly(34, -168, 50, -168, 30, -88, 26, -88, 26, -132), White.Alpha(0.45f)).Shade(0.15f);
        });
    }
}
