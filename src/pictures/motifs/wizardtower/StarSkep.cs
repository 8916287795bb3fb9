/*
 * Paints the stump, the hive and its doorway, then four bees at fixed places, each with its own
 * twinkling glow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A straw beehive on a stump, its bees glowing like little stars as they come and go.</summary>
internal sealed class StarSkep : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        p.Fill(Box(-50, -50, 100, 50, 6), Bark).With(Oval(0, -50, 50, 10), Wood.Lighter(0.2f)).Round();
        var hive = Svg("M-70-56C-76-120-40-180 0-180C40-180 76-120 70-56Z");
        // The bands reach from x = -90 to 90, past the hive's widest point, so that none stops
        // short of its edge.
        p.Fill(hive, NightStraw).Lines(Many(6, i => Line(-90, -70 - i * 20, 90, -70 - i * 20)), NightStraw.Darker(0.3f), 4).Model();
        p.Fill(Arch(-14, -90, 28, 34), Bark.Darker(0.3f));
        // Body, stripes, wings and glow are all offsets from this centre, so a bee can be moved or
        // added by changing the list alone.
        foreach (var (x, y) in new[] { (60f, -170f), (90f, -120f), (-80f, -150f), (40f, -210f) })
        {
            p.Fill(Oval(x, y, 9, 7), Lemon.Exact).With(Box(x - 2, y - 7, 3, 14) | Box(x + 3, y - 7, 3, 14), Ink);
            p.Fill(Oval(x - 2, y - 9, 7, 5) | Oval(x + 4, y - 9, 7, 5), White.Exact.Alpha(0.7f));
            using (p.Finale(Movement.Twinkle))
            {
                p.Glow(x, y, 26, Lemon.Exact, 0.5f);
            }
        }
    }

    private static readonly Colour NightStraw = 0xE9C46A;
}
