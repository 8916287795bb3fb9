/*
 * Works from the back forwards: posts, planked board, gable, then three sheets whose place, size
 * and tilt come from one table.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A notice board on two posts, pinned with wanted posters and bills.</summary>
internal sealed class WantedBoard : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(WestTouches.Weathered, WestTouches.Timber, Bark);
        p.Shadow(90);
        p.Fill(Box(-80, -200, 14, 200, 3) | Box(66, -200, 14, 200, 3), wood.Darker(0.15f)).Round();
        // Planked takes edges where Box takes width and height, so the two must describe the same
        // rectangle, here 130 high with 26 to a plank.
        p.Fill(Box(-100, -220, 200, 130, 4), wood).Planked(d, new SKRect(-100, -220, 100, -90), wood, 26, upright: false).Shade(0.15f);
        p.Fill("M-100-220L0-250L100-220Z", wood.Darker(0.2f)).Shade(0.2f);
        foreach (var (x, y, w, h, turn) in new[] { (-86f, -206f, 70f, 96f, -4f), (-6f, -200f, 56f, 70f, 5f), (56f, -210f, 36f, 50f, -6f) })
        {
            // Each sheet turns about its own middle, so the tilt doesn't shift it; the first
            // pivots at -51, -158.
            var sheet = Box(x, y, w, h).Turned(turn, x + w / 2, y + h / 2);
            p.Fill(sheet, Cream.Mix(Straw, 0.3f)).With(Oval(x + w / 2, y + h * 0.45f, w * 0.26f, h * 0.2f), Bark.Alpha(0.8f)).Lines(Line(x + 8, y + 12, x + w - 8, y + 12), Red.Darker(0.1f), 5)
                .Lines(Line(x + 8, y + h - 12, x + w - 8, y + h - 12), Ink.Alpha(0.6f), 3).Shade(0.1f);
        }
    }
}
