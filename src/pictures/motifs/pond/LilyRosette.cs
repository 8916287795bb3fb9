/*
 * Stacks three rings of petals from the outside in, each shorter and paler, then sets the stamens
 * and centre on top. PondLily supplies the petal colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A water lily, seen from above.</summary>
internal sealed class LilyRosette : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var (petal, count) = (PondLily.Petal(p.Dice), p.Dice.Count(7, 10));
        for (var ring = 0; ring < 3; ring++)
        {
            var (length, colour) = (100 - ring * 22, petal.Lighter(ring * 0.22f));
            // Each ring is turned half a petal further, so with 8 petals the second shifts by 22.5
            // degrees and fills the gaps of the first. The float half also keeps the division
            // exact for counts such as 7.
            var petals = Many(count, i => Leaf(0, 0, 0, -length, length * 0.44f).Turned((i + ring * 0.5f) * 360 / count));
            p.Fill(petals.Moved(3, 5), petal.Darker(0.6f).Alpha(0.3f));
            p.Fill(petals, Outward(colour.Darker(0.25f), colour, colour.Lighter(0.35f)));
        }

        p.Fill(Star(0, 0, 26, 15, 14), Gold);
        p.Fill(Circle(0, 0, 13), Lemon).With(Many(6, i => Circle(0, -7, 2).Turned(i * 60)), Orange);
        p.Halo(0, 0, 60);
    }
}
