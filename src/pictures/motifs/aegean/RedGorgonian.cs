/*
 * Grows a sea fan by recursion: each branch strokes itself, then forks left and right until the
 * depth runs out and a pale tip is painted.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red sea fan growing from the rock, its branches forking into a broad flat fan.</summary>
internal sealed class RedGorgonian : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colour = d.Pick(Red, Coral, Gold.Mix(Red, 0.4f), Plum.Lighter(0.2f));
        p.Shadow(50);
        void Branch(float x, float y, float heading, float length, int depth)
        {
            var end = Polar(x, y, length, heading);
            // Width tapers with depth, from 13.6 at the trunk to 4 at the tips.
            p.Stroke(Line(x, y, end[0], end[1]), colour, 4 + depth * 2.4f);
            if (depth > 0)
            {
                Branch(end[0], end[1], heading - d.Between(18, 30), length * 0.78f, depth - 1);
                Branch(end[0], end[1], heading + d.Between(18, 30), length * 0.78f, depth - 1);
            }
            else
            {
                p.Fill(Circle(end[0], end[1], 5), colour.Lighter(0.3f));
            }
        }

        // Depth 4 gives 31 strokes and 16 tips; one more level would about double both.
        Branch(0, 0, 0, 70, 4);
    }
}
