/*
 * Draws either a curled young frond, as one tapering limb with cross ribs, or an open frond with
 * leaflets down both sides of an arching spine. The curled form returns early, and the two share
 * just the colour and shadow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fern frond arching over like a palm, or a young one still curled like a fiddle's head.</summary>
internal sealed class FernFrond(bool curled = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = d.Pick(Green, Forest.Lighter(0.2f), Green.Mix(Lime, 0.4f));
        p.Shadow(50);
        if (curled)
        {
            var coil = Curve(0, 0, 6, -100, 10, -180, 50, -230, 90, -220, 100, -180, 80, -160, 60, -176);
            p.Fill(coil.Limb(18, 16, 14, 14, 14, 12, 10, 8), green).Lines(coil.Studded(14, i => Line(-14, 0, 14, 0)), green.Darker(0.2f), 3).Shade(0.2f);
            return;
        }

        var spine = Curve(0, 0, 20, -160, 90, -260, 200, -280, 260, -220);
        p.Stroke(spine, green.Darker(0.25f), 6);
        var stations = spine.Stations(16);
        foreach (var side in new[] { -1, 1 })
        {
            p.Fill(Many(15, i =>
            {
                var (x, y, heading) = stations[i + 1];
                // Leaflets start at about 25, swell to nearly 70 in the middle and shrink to about
                // 13 at the tip. The i + 1 skips the station at the foot, so 15 leaflets need 16
                // stations.
                var length = 70 * MathF.Sin((i + 2) * MathF.PI / 17);
                var tip = Polar(x, y, length, heading + side * 70);
                return Leaf(x, y, tip[0], tip[1], 14 * length / 70 + 2);
            }), side < 0 ? green : green.Darker(0.12f)).Shade(0.2f);
        }
    }
}
