/*
 * Builds the scene back to front: legs and boots, the heap over them, scattered leaves, then the
 * waving hand and some airborne leaves.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great heap of raked leaves, red and gold, with a child who has just dived in: only the boots and a waving hand show.</summary>
internal sealed class AutumnLeafHeap : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (boots, mitt, _) = p.Paints();
        p.Shadow(170);
        // The legs must come before the heap, whose top at -204 hides their lower ends at -190 and
        // -196.
        p.Stroke("M-20-190L-40-250M20-196L40-250", Navy, 18);
        p.Fill(Svg("M-54-262H-26V-240H-54Z") | Svg("M26-262H54V-240H26Z"), boots).Shine(0.2f);
        p.Part();
        var heap = Svg("M-180 0C-180-110-90-200 0-204C90-200 180-110 180 0Z");
        p.Fill(heap, Down(Orange, Brick)).Shade(0.2f);
        var leaves = new[] { Red, Orange, Gold, Brick, Lemon.Mix(Orange, 0.3f), Wood };
        foreach (var (i, colour) in leaves.Index())
        {
            p.Fill(Many(7, _ =>
            {
                var (x, y) = (d.Between(-160, 160), d.Between(-190, -10));
                // Tests x against an ellipse 170 wide and 200 high: at y = -100 the limit is 170 *
                // 0.866, about 147.
                var inside = MathF.Abs(x) < 170 * MathF.Sqrt(MathF.Max(0, 1 - (y * y) / (200f * 200f)));
                // A point outside the heap still has to yield a shape, so it becomes a dot of
                // radius 0.1 inside the heap, too small to notice.
                return inside ? Leaf(x, y, x + d.Between(-30, 30), y - d.Between(28, 40), 18) : Circle(0, -100, 0.1f);
            }), colour).Shade(0.1f, 0.1f);
        }

        p.Fill(Circle(150, -140, 12), mitt);
        p.Stroke("M140-100L150-136", p.Paints().First, 12);
        using (p.Finale(Movement.Glide))
        {
            p.Fill(Many(6, i => Leaf(-120 + i * 50, -230 - i % 2 * 30, -110 + i * 50, -250 - i % 2 * 30, 8)), Across(Red, Gold, Orange));
        }
    }
}
