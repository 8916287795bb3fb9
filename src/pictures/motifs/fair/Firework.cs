/*
 * Bursts from the origin: a glow, a ring of rays, then leaves and stars between the rays, the
 * stars in a twinkling finale.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Firework : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var (sparks, rays) = (p.Dice.Shuffled<Colour>(Gold, Pink, Mint, Azure, Coral), p.Dice.Count(11, 16));
        p.Glow(0, 0, 120, sparks[0], 0.3f);
        p.Fill(Many(rays, i => Svg("M0-24L7-80A7 7 0 0 0-7-80Z").Turned(i * 360f / rays)), Outward(Cream.Exact, sparks[0].Exact, sparks[0].Exact));
        // The half step centres the leaves in the gaps: with 12 rays, 30 degrees apart, the first
        // leaf sits at 15.
        p.Fill(Many(rays, i => Leaf(0, -8, 0, -58, 6).Turned((i + 0.5f) * 360 / rays)), sparks[1].Exact);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(rays, i => Star(0, -100, 8, 2.6f, 4).Turned((i + 0.5f) * 360 / rays)), Cream.Exact);
        }
    }
}
