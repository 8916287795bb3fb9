/*
 * Paints a leafy mound, then a fan of 22 spikes rising from it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round cushion of lavender, its purple spikes standing out of grey-green leaves.</summary>
internal sealed class VineyardLavender : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        p.Fill(Svg("M-90 0C-90-50-50-70 0-70C50-70 90-50 90 0Z"), Vintage.Olive.Darker(0.1f)).Shade(0.3f);
        var spikes = Many(22, i =>
        {
            // Angles run evenly from -70 to 70 degrees; 21 is the number of gaps between 22
            // spikes.
            var a = -70 + i * 140f / 21;
            var (x, y) = (Polar(0, 0, 110, a)[0], Polar(0, 10, 110, a)[1]);
            // The foot drops as the spike leans, from y -50 in the middle to -29 at either edge,
            // following the mound.
            return Leaf(x * 0.55f, -50 + Math.Abs(a) * 0.3f, x, y, 7);
        });
        p.Fill(spikes, d.Pick(Vintage.Lavender, Violet, Vintage.Lavender.Lighter(0.15f))).Shade(0.25f);
    }
}
