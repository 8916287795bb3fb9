/*
 * Draws the flower spikes first and the blades after them, so the rosette is painted over the feet
 * of the stalks.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rosette of thick blades, sometimes with fiery flower spikes.</summary>
internal sealed class Agave : Motif
{
    public override void Draw(Pen p)
    {
        var (d, blade) = (p.Dice, p.Dice.Pick(Teal, Teal.Mix(Mint, 0.5f), Green, Forest));
        var (spikes, flame) = (d.Count(0, 3), d.Pick(Coral, Orange, Red));
        p.Shadow(66);
        for (var i = 0; i < spikes; i++)
        {
            // Keeps the spikes centred whatever their count: one stands at x 0, three at -38, 0
            // and 38.
            var (x, y) = ((i - (spikes - 1) / 2f) * 38, -d.Between(116, 146));
            p.Stroke(Curve(0, -10, x * 0.8f, -80, x, y), Forest, 4);
            p.Fill(Line(x, y, x, y - 40).Studded(6, j => Oval(0, 0, 13 - j * 1.6f, 7)), Down(flame, flame, Lemon)).Shade();
        }

        // Order matters: the first seven turns are full blades, and the last four are smaller,
        // lighter ones painted in front.
        foreach (var turn in new[] { 0, -22, 22, -46, 46, -72, 72, -12, 14, -38, 40 }.Index())
        {
            using var leaf = p.At(0, -4, d.Near(turn.Item, 4), turn.Index < 7 ? 1 : 0.68f);
            p.Fill(Leaf(0, 4, 0, -96, 27), turn.Index < 7 ? blade : blade.Lighter(0.25f)).Cast(Box(0, -100, 20, 110), 0.2f).With(Circle(0, -98, 12), Coral);
        }
    }
}
