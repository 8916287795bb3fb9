/*
 * Fills the boat before painting it: grapes, then the crates over them, then the hull over the
 * crates' lower edges, and last the rope, oar and waterline.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden rowing boat moored by its rope, heaped with crates of purple grapes and a basket of green.</summary>
internal sealed class VineGrapeBoat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hull = d.Pick(Teal, Blue, Red, Green, Coral);
        for (var i = 0; i < 3; i++)
        {
            var x = -120 + i * 80;
            // A row of four grapes with three above: j = 5 sits at (x + 28, -98). The middle crate
            // gets the green ones.
            p.Fill(Many(7, j => Circle(x + 12 + j % 4 * 16, -84 - j / 4 * 14, 11)), i == 1 ? Lime : Plum).Model();
            p.Fill(Box(x, -80, 70, 40, 3), Wood).Lines(Many(Line(x, -66, x + 70, -66), Line(x, -52, x + 70, -52)), Bark, 3).Shade(0.12f);
        }

        p.Fill("M-190-44H190Q170 0 130 6H-140Q-180 0-190-44Z", hull).With(Box(-190, -44, 380, 12), White).Lines("M-170-20H170", hull.Darker(0.25f), 3).Shade(0.14f);
        p.Stroke("M-186-40C-220-30-230 0-260 10", Straw.Mix(Wood, 0.3f), 4);
        p.Stroke("M60-40L150-120", Wood.Darker(0.1f), 8);
        // 190 matches the hull's half-width at its top edge.
        p.Waterline(190);
    }
}
