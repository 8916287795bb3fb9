/*
 * Paints a water plant of three stems that share one tone and one form, leafy or ribbon, rolled
 * once at the start.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plant of the pond's bed, in ribbons or in leaves.</summary>
internal sealed class Pondweed : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, tone, leafy) = (p.Dice, p.Dice.Pick(Lime, Green, Mint, Coral.Mix(Plum, 0.3f), Gold), p.Dice.Chance(0.6f));
        // The centre stem comes last, so it stands in front of the darker side stems. Shapes are
        // drawn 200 tall and scaled, so a height of 150 gives 0.75.
        foreach (var side in new[] { -1, 1, 0 })
        {
            var (tall, colour) = (side == 0 ? 200 : d.Between(110, 170), tone.Darker(Math.Abs(side) * 0.18f));
            using var lean = p.At(side * 6, 0, side * d.Between(12, 22), tall / 200);
            if (leafy)
            {
                p.Stroke("M0 0V-180", colour.Darker(0.2f), 4);
                // Leaves alternate sides and close up towards the tip: -62 degrees at i = 0, 23 at
                // i = 13.
                p.Fill(Many(14, i => Leaf(0, 0, 0, -44 + i, 16).Turned((i % 2 * 2 - 1) * (62 - i * 3)).Moved(0, -20 - i * 12)), Down(colour.Lighter(0.3f), colour));
            }
            else
            {
                p.Fill("M-6 0C-30-50 10-80-8-130Q-18-170 10-200Q0-166 12-130C30-80-6-50 8 0Z", Down(colour.Lighter(0.3f), colour)).Shade(0.15f);
            }
        }
    }
}
