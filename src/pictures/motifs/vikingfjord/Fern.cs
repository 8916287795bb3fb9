/*
 * Fans five fronds out from one root, painting leaflets along each curve and then its stem over
 * them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of arching fern fronds.</summary>
internal sealed class Fern : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = d.Pick(Green, Lime.Darker(0.1f), Forest.Lighter(0.15f));
        p.Shadow(70);
        foreach (var (tip, tipY) in new[] { (-96f, -70f), (-56f, -140f), (0f, -170f), (60f, -140f), (96f, -64f) })
        {
            var frond = Curve(0, 0, tip * 0.4f, tipY * 0.8f, tip, tipY);
            // Leaflets come in pairs turned 70 to either side, and shrink from length 26 at i 0 to
            // 8.4 at i 11, which tapers the frond.
            p.Fill(frond.Studded(12, i => Leaf(0, 0, 0, -26 + i * 1.6f, 9).Turned(70) | Leaf(0, 0, 0, -26 + i * 1.6f, 9).Turned(-70)), green).Shade(0.2f);
            p.Stroke(frond, green.Darker(0.2f), 3);
        }
    }
}
