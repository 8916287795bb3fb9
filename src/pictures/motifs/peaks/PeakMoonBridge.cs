/*
 * Layers the stone hump, the dark arch and its tinted opening, then the arch stones, and lastly
 * the rail and its posts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A steep, round moon bridge of pale stone whose arch and its mirror make a full circle, with a red rail.</summary>
internal sealed class PeakMoonBridge : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0xC9C2B2, 0xB8C4BC, 0xD1BFA8);
        var rail = d.Pick(PeakTouches.Lacquer, Red, PeakTouches.Jade);
        var hump = Svg("M-300 0C-250-10-200-100-150-180C-90-260 90-260 150-180C200-100 250-10 300 0Z");
        // Blocks fill four rows of nine, odd rows shifted half a pitch: i = 10 gives x -184, y
        // -158.
        p.Fill(hump, Down(stone.Lighter(0.2f), stone.Darker(0.1f))).With(Many(36, i => Box(-280 + i % 9 * 64 + i / 9 % 2 * 32, -210 + i / 9 * 52, 60, 48, 6)), stone.Darker(0.08f).Alpha(0.5f)).Shade(0.18f);
        // Intersecting with the box keeps only the half above the waterline at y 0.
        p.Fill(Circle(0, 0, 170) & Box(-200, -200, 400, 200), stone.Darker(0.3f));
        p.Fill(Circle(0, 0, 150) & Box(-200, -200, 400, 200), Down(p.Palette.Shadow.Exact.Alpha(0.55f), p.Palette.Sky.Exact.Alpha(0.2f)));
        p.Fill(Many(15, i => Box(-9, -170, 18, 24, 3).Turned(-84 + i * 12)), stone.Lighter(0.3f));
        p.Part();
        var line = Svg("M-300-10C-250-20-200-110-150-190C-90-270 90-270 150-190C200-110 250-20 300-10");
        p.Stroke(line.Moved(0, -40), rail, 10).Shine(0.2f);
        // Posts are placed from the unshifted line and reach up past the rail, which is drawn 40
        // higher.
        foreach (var (x, y, _) in line.Stations(13))
        {
            p.Fill(Box(x - 6, y - 46, 12, 44, 3), rail.Darker(0.15f)).With(Box(x - 8, y - 52, 16, 8, 3), Gold);
        }
    }
}
