/*
 * Splits a rolled span into three cloth panels between four poles, with the two colours swapping
 * roles from panel to panel.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A striped windbreak on its poles, bellied by the breeze.</summary>
internal sealed class Windbreak : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (a, b) = (d.Pick(Red, Blue, Green, Orange, Violet), d.Pick(Cream, Lemon, Mint));
        var span = d.Between(200, 240);
        p.Shadow(span * 0.55f);
        var poles = Many(4, i => Line(-span / 2 + i * span / 3, 6, -span / 2 + i * span / 3 + 2, -130));
        p.Stroke(poles, Wood, 7);
        for (var i = 0; i < 3; i++)
        {
            // One panel's right edge is the next one's left: a span of 210 gives edges at -105,
            // -35, 35 and 105, the same steps as the feet of the poles.
            var (l, r) = (-span / 2 + i * span / 3, -span / 2 + (i + 1) * span / 3);
            p.Fill(Svg($"M{l} -120Q{(l + r) / 2} -108 {r} -120L{r} -16Q{(l + r) / 2} -4 {l} -16Z"), i % 2 == 0 ? a : b).Lines(Many(Line(l, -90, r, -90), Line(l, -50, r, -50)), (i % 2 == 0 ? b : a).Alpha(0.8f), 8).Shade(0.16f);
        }

        p.Fill(Many(4, i => Circle(-span / 2 + i * span / 3 + 2, -132, 6)), Wood.Darker()).Model();
    }
}
