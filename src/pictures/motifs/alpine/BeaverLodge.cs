/*
 * Paints a mud dome, scatters 34 random sticks over it, and ends with greenery and the waterline
 * across its foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A beaver's lodge: a dome of gnawed sticks and mud standing out of the water.</summary>
internal sealed class BeaverLodge : Motif
{
    public override void Draw(Pen p)
    {
        var (mud, stick) = (Bark.Mix(Slate, 0.2f), Wood.Mix(Straw, p.Dice.Between(0.1f, 0.3f)));
        p.Fill("M-100 0C-96-50-60-96-6-100C52-102 92-56 100 0Z", Down(mud.Lighter(0.15f), mud, mud.Darker(0.2f)))

            .Shade(0.12f);
        for (var i = 0; i < 34; i++)
        {
            var (y, span) = (p.Dice.Between(-92, -6), p.Dice.Between(34, 70));
            // This is half the dome's width at height y, taken from an ellipse 92 wide and 98 high
            // centred at y = -4. At y = -50 it gives about 81.
            var edge = (float)Math.Sqrt(Math.Max(0, 1 - (y + 4) * (y + 4) / (98f * 98))) * 92;
            // A stick may overhang the right slope by up to half its length.
            var x = p.Dice.Between(-edge, edge - span * 0.5f);
            var tilt = p.Dice.Between(-18, 18);
            p.Stroke(Line(x, y, x + span, y + tilt * span / 100), i % 3 == 0 ? stick.Lighter(0.2f) : stick.Darker(0.1f), p.Dice.Between(3.5f, 6));
        }

        p.Fill(Leaf(-18, -104, -30, -134, 6) | Leaf(12, -100, 28, -126, 6), Straw.Mix(Wood, 0.4f));
        p.Fill(Puff(-50, -18, 40, 10, 7, p.Dice) | Puff(60, -14, 34, 8, 6, p.Dice), Green.Mix(Forest, 0.4f));
        p.Waterline(104);
    }
}
