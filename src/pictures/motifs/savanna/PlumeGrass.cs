/*
 * Paints seeded stalks at the back, then two overlapping fans of blades that hide the foot of the
 * stalks.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tussock of tall grass in seed.</summary>
internal sealed class PlumeGrass : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, blade, plume) = (p.Dice, p.Dice.Pick(p.Foliage(), Gold.Mix(Wood, 0.5f), Lime.Darker(0.2f)), p.Dice.Pick(Brick, Plum, Orange, Coral));
        var stalks = d.Count(2, 5);
        p.Shadow(48);
        for (var i = 0; i < stalks; i++)
        {
            // Stalks are centred on x = 0 before the jitter: two stand at -15 and 15, three at
            // -30, 0 and 30. Dividing by 2f keeps the half step.
            var (x, y) = (d.Near((i - (stalks - 1) / 2f) * 30, 8), -d.Between(110, 150));
            p.Stroke(Curve(x / 6, -2, x / 2, y * 0.6f, x, y), blade.Darker(), 2.6f);
            p.Fill(Leaf(x * 0.92f, y + 10, x * 1.4f, y - 40, 17), plume).Shine(0.2f);
        }

        p.Fill(Many(9, i => Leaf((i - 4) * 5, 0, (i - 4) * d.Near(19, 3), -d.Near(118 - Math.Abs(i - 4) * 14, 10), 11, (4 - i) * 2)), blade.Darker(0.22f));
        // Eight blades centred on 3.5 fall between the nine behind, which are centred on 4.
        p.Fill(Many(8, i => Leaf((i - 3.5f) * 5, 1, (i - 3.5f) * d.Near(16, 3), -d.Near(86 - Math.Abs(i - 3.5f) * 11, 10), 11, (3.5f - i) * 2)), Down(blade.Lighter(0.35f), blade));
    }
}
