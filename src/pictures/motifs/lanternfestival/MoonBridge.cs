/*
 * Paints the stone deck and its arch first, then the rails, posts and lanterns. One rail curve is
 * the base for both rails, the posts and the lanterns, so reshaping it moves them all together,
 * but it must still follow the deck's outline.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A high stone moon bridge over still water, its half circle of an arch hung with lanterns along the parapet.</summary>
internal sealed class MoonBridge : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Cream.Mix(Slate, 0.3f), Straw.Mix(Slate, 0.35f), Peach.Mix(Slate, 0.35f));
        var deck = Svg("M-300 0C-240-10-180-70-130-130C-80-190 80-190 130-130C180-70 240-10 300 0Z");
        var arch = Svg("M-150 0A150 150 0 0 1 150 0Z");
        // Four courses of ten blocks: i % 10 is the column and i / 10 the course, with odd courses
        // shifted by half a step. Block 10 lands at x -270, y -116.
        p.Fill(deck.Moved(0, -40) | Box(-300, -40, 600, 40), Down(stone.Lighter(0.2f), stone.Darker(0.1f))).With(Many(40, i => Box(-300 + i % 10 * 60 + i / 10 % 2 * 30, -150 + i / 10 * 34, 56, 30, 5)), stone.Lighter(0.15f).Alpha(0.5f))
            .Shade(0.16f);
        // Enlarged to a radius of 162, it leaves a 12-wide dark edge round the 150 opening drawn
        // next.
        p.Fill(arch.Scaled(1.08f), stone.Darker(0.25f));
        p.Fill(arch, Down(p.Palette.Shadow.Exact.Alpha(0.6f), p.Palette.Shadow.Exact.Alpha(0.2f)));
        // Thirteen stones from -90 to 90 degrees, with their inner ends at the arch's radius of
        // 150.
        p.Fill(Many(13, i => Box(-8, -180, 16, 30, 3).Turned(-90 + i * 15)), stone.Lighter(0.3f));
        p.Part();
        var rail = Svg("M-300-20C-240-30-180-90-130-150C-80-210 80-210 130-150C180-90 240-30 300-20");
        p.Stroke(rail.Moved(0, -44), FestivalTouches.Lacquer, 10);
        p.Stroke(rail.Moved(0, -10), FestivalTouches.Lacquer.Darker(0.2f), 8);
        foreach (var (x, y, _) in rail.Stations(11))
        {
            p.Fill(Box(x - 6, y - 50, 12, 44, 3), FestivalTouches.Lacquer.Darker(0.1f)).With(Box(x - 8, y - 56, 16, 8, 3), Gold).Shine(0.2f);
        }

        // Dropping both end stations keeps lanterns off the foot of the bridge; the hooks sit
        // level with the post caps.
        foreach (var (x, y, _) in rail.Stations(6).Skip(1).SkipLast(1))
        {
            using var lamp = p.At(x, y - 56, 0, 0.6f);
            p.PaperLanternAt(d.Pick(0, 1, 5), d.Pick(FestivalTouches.Papers));
        }
    }
}
