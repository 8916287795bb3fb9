/*
 * Layers the gable from back to front: wall, dark arch openings, the bells inside them, then door,
 * cross and ledges. One picked paint serves the door and, darkened, the openings.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A whitewashed bell wall in tiers, its bells hung in the arches and a cross on its crown.</summary>
internal sealed class BellGable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bronze, paint) = (Gold.Mix(Wood, 0.45f), d.Pick(IslandTouches.Cobalt, IslandTouches.Aegean, Ochre()));
        p.Shadow(90);
        var wall = Svg("M-90 0V-150Q-90-170-70-170V-250Q-70-270-50-270H-30V-300Q-30-320 0-330Q30-320 30-300V-270H50Q70-270 70-250V-170Q90-170 90-150V0Z");
        p.Fill(wall, Down(IslandTouches.Whitewash, IslandTouches.Whitewash.Darker(0.08f))).Shade(0.16f);
        p.Fill(Arch(-60, -240, 48, 70) | Arch(12, -240, 48, 70) | Arch(-14, -316, 28, 40), paint.Darker(0.45f));
        // Each entry is a bell's centre and radius, and x matches the middle of its arch: -60 + 48
        // / 2 = -36.
        foreach (var (x, y, r) in new[] { (-36f, -206f, 18f), (36f, -206f, 18f), (0f, -288f, 11f) })
        {
            p.Stroke(Line(x, y - r - 6, x, y - r), Ink, 3);
            // The outline is about one unit in radius, so it is scaled to r before being moved;
            // the other order could scale the position too.
            p.Fill(Svg("M-1-1C-0.8-0.1-1 0.6-1.2 0.9H1.2C1 0.6 0.8-0.1 1-1Q0-1.4-1-1Z").Scaled(r).Moved(x, y), bronze).Round();
        }

        p.Fill(Arch(-30, -110, 60, 110), paint).Shade(0.2f);
        p.Stroke("M0-330V-370M-14-356H14", Gold.Darker(0.15f), 5);
        p.Fill(Box(-96, -150, 192, 10, 4) | Box(-76, -170, 152, 8, 4), IslandTouches.Chalk).Shade(0.3f);

        // Gives a slightly darkened Red.
        static Colour Ochre() => Red.Darker(0.1f);
    }
}
