/*
 * Draws an orb web in layers: three anchor threads, sixteen spokes, seven rings with dew beads, a
 * hub, and a twinkling finale. The spoke ends are worked out once and shared by the spokes, rings
 * and beads, which is what keeps them lined up despite the random wobble.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An orb web strung between two stems, strung with dew like pearls that catch the dawn.</summary>
internal sealed class DewWeb : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cx, cy, r) = (0f, -230f, 200f);
        var silk = White.Alpha(0.85f);
        var spokes = 16;
        var points = Enumerable.Range(0, spokes).Select(i => Polar(cx, cy, r * d.Near(1, 0.08f), i * 360f / spokes + d.Near(0, 5))).ToArray();
        p.Stroke(Line(cx, cy - r, cx, cy - r - 60) | Line(cx - r, cy, cx - r - 40, cy + 30) | Line(cx + r, cy, cx + r + 40, cy - 20), silk, 3);
        p.Stroke(Many(spokes, i => Line(cx, cy, points[i][0], points[i][1])), silk, 2.6f);
        for (var ring = 1; ring <= 7; ring++)
        {
            // Rings lie at a fraction of each spoke, from 1 / 7.6 = 0.13 to 7 / 7.6 = 0.92. The
            // beads add 0.06, reaching 0.98, so even the outermost stay within the spoke ends.
            var share = ring / 7.6f;
            var loop = Poly([.. Enumerable.Range(0, spokes).SelectMany(i => new[] { cx + (points[i][0] - cx) * share, cy + (points[i][1] - cy) * share })]);
            p.Stroke(loop, silk, 2.2f);
            p.Fill(Many(spokes, i => Circle(cx + (points[i][0] - cx) * (share + 0.06f), cy + (points[i][1] - cy) * (share + 0.06f), d.Between(2.5f, 6))), White.Alpha(0.9f));
        }

        p.Fill(Circle(cx, cy, 14), White.Alpha(0.9f));
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(12, _ => Star(cx + d.Between(-r, r) * 0.8f, cy + d.Between(-r, r) * 0.8f, d.Between(8, 14), 2, 4)), White.Exact);
        }
    }
}
