/*
 * Paints four sponges strung on a post and seven piled in a basket, each with its own random tint
 * and holes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The diver's catch: a basket piled with golden sea sponges, and a string of them beside it.</summary>
internal sealed class SpongeHeap : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        p.Stroke("M80 0V-200", Wood.Darker(0.2f), 6);
        for (var i = 0; i < 4; i++)
        {
            p.Fill(Puff(80, -180 + i * 42, 22, 20, 6, d), IslandTouches.Sponge.Mix(Gold, d.Between(0, 0.3f))).With(Many(6, _ => Circle(80 + d.Near(0, 14), -180 + i * 42 + d.Near(0, 12), 3)), Bark.Alpha(0.6f)).Model();
        }

        for (var i = 0; i < 7; i++)
        {
            // Four sponges go below and three above, shifted 14 across and 26 up: sponge 5 is at
            // (-26, -112).
            var (x, y) = (-70 + i % 4 * 30 + i / 4 * 14, -86 - i / 4 * 26);
            p.Fill(Puff(x, y, 22, 18, 6, d), IslandTouches.Sponge.Mix(d.Pick(Gold, Wood, Orange), d.Between(0, 0.4f))).With(Many(5, _ => Circle(x + d.Near(0, 14), y + d.Near(0, 10), 3)), Bark.Alpha(0.6f)).Model();
        }

        // Painted last so that the wicker, starting at -80, hides the undersides of the lower row.
        p.Wickerwork(Svg("M-100-80H40L28 0H-88Z"));
    }
}
