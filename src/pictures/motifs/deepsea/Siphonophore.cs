/*
 * Builds one winding chain from a list of points and carries bells and lures to places along it.
 * The loop count sets the number of points, bells and lures, and the size and centre of the final
 * glow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A string of glassy bells and glowing lures, many creatures living as one long, swaying chain.</summary>
internal sealed class Siphonophore : Motif
{
    /// <summary>
    /// Must be at least 1, since the places along the chain are divided by it.
    /// </summary>
    private readonly int _loops;

    /// <param name="loops">How many bends the chain makes; a long one is a giant of its kind.</param>
    public Siphonophore(int loops = 2) => _loops = loops;

    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (glass, lure) = d.Pick((((Colour)0xC8F0FF).Exact, Abyss.GlowPink), (((Colour)0xF0D8FF).Exact, Abyss.GlowTeal), (((Colour)0xD8FFF0).Exact, Abyss.GlowGold));
        var (wave, step) = (d.Between(16, 30), 50f);
        // The list is flat, x then y. With two loops it holds five points from y -100 to 100,
        // swinging right then left, with the swing losing 4% of the wave a step.
        var points = Enumerable.Range(0, _loops * 2 + 1).SelectMany(i => new[] { i == 0 ? 0 : (i % 2 * 2 - 1) * wave * (1 - i * 0.04f), -100 + i * step }).ToArray();
        var chain = new Backbone(points);
        var line = Curve(points);
        var lures = 7 * _loops;
        var bells = 2 + _loops * 2;
        p.Fill(line.Thick(5), glass.Alpha(0.9f));
        // Bells crowd the head: with two loops, six of them fill places 0 to 0.25.
        var bell = Many(bells, i => chain.Carry(Oval(0, 0, 20, 14), i * 0.1f / _loops));
        p.Fill(bell, Down(glass.Alpha(0.9f), glass.Darker(0.2f).Alpha(0.8f))).Lines(bell, White.Exact, 2.5f);
        for (var i = 0; i < lures; i++)
        {
            // Lures begin beyond the bells and stop short of the end: with two loops, from 0.34 to
            // about 0.94.
            var place = 0.68f / _loops + i * (1 - 0.7f / _loops) / lures;
            var side = i % 2 * 2 - 1;
            p.Fill(chain.Carry(Line(0, 0, side * d.Between(18, 30), d.Between(-4, 8)).Thick(3) | Circle(side * 26, 4, 6.5f), place), lure);
            p.Fill(chain.Carry(Leaf(0, 0, -side * 20, -10, 6), place), glass.Alpha(0.85f));
        }

        using (p.Finale(Movement.Twinkle))
        {
            // The centre is the middle of the chain's height: y 0 for two loops, 50 for three.
            p.Glow(0, step * _loops - 100, 60 + 30 * _loops, lure, 0.3f);
        }
    }
}
