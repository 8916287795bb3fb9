/*
 * Stacks storeys upwards from a plinth, carrying the floor height in y, and sets the finial on
 * whatever height the loop ends at. With no storeys it stands on the plinth.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall pagoda of several storeys, each with red posts and up-swept eaves, crowned with a bronze finial.</summary>
internal sealed class CragPagoda(int storeys = 5) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (tile, wall) = (d.Pick(PeakTouches.Tile, PeakTouches.Jade.Darker(0.2f), Navy.Mix(Teal, 0.3f)), PeakTouches.Lacquer);
        p.Shadow(110);
        p.Fill(Box(-110, -30, 220, 30, 4), Slate.Lighter(0.4f)).Shade(0.2f);
        var y = -30f;
        for (var i = 0; i < storeys; i++)
        {
            // The float division makes the taper smooth: five storeys give widths 180, 160, 140,
            // 120, 100 and heights 70 down to 54.
            var w = 180 - i * 100f / storeys;
            var h = 70 - i * 20f / storeys;
            p.Fill(Box(-w * 0.36f, y - h, w * 0.72f, h, 2), PeakTouches.Plaster).With(Many(4, k => Box(-w * 0.36f + k * w * 0.22f, y - h, 8, h)), wall)
                .With(Arch(-10, y - h * 0.7f, 20, h * 0.7f), Ink.Mix(wall, 0.3f)).Round(0.3f);
            p.Stroke(Line(-w * 0.36f, y - h * 0.2f, w * 0.36f, y - h * 0.2f), wall.Darker(0.2f), 5);
            p.Roof(0, y - h, w, 36 - i * 2, tile);
            // The step is 2 less than wall plus roof, so each storey sinks slightly into the roof
            // below; the second starts at -134.
            y -= h + 34 - i * 2;
        }

        p.Stroke(Line(0, y + 6, 0, y - 60), PeakTouches.Bronze, 6);
        p.Fill(Many(3, i => Circle(0, y - 14 - i * 14, 8 - i)), PeakTouches.Bronze).Model();
        p.Fill(Leaf(0, y - 56, 0, y - 80, 5), Gold);
    }
}
