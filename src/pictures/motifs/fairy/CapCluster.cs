/*
 * Draws the toadstools in one shared colour, the big middle one first, with the smaller ones
 * leaning outward.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>One to three toadstools, which glow in the finished picture.</summary>
internal sealed class CapCluster : Motif
{
    public override void Draw(Pen p)
    {
        var cap = p.Dice.Pick(Red, Azure, Gold, Violet, Pink, Teal, Orange);
        p.Shadow(70);
        foreach (var (x, scale) in new[] { (0, 0.8f), (44, 0.5f), (-40, 0.4f) }.Take(p.Dice.Count(1, 3)))
        {
            using var stalk = p.At(x, 0, x * 0.4f, scale);
            p.Fill("M-24 0Q-10-70-14-140H14Q12-70 24 0Z", Lemon.Lighter(0.4f)).Round();
            // Moves to the top of the stalk, because MushroomCap puts the rim at the origin.
            using var top = p.At(0, -140);
            p.MushroomCap(cap);
            p.Halo(0, 0, 90);
        }
    }
}
