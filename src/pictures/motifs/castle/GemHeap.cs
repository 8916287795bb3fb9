/*
 * Paints the sack first, then seven gems over and beside its mouth, and finally the glints in a
 * twinkling scope that lasts to the end of the method.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Cut gems spilling from a tipped sack.</summary>
internal sealed class GemHeap : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var sack = d.Pick(Brick, Plum, Navy, Forest);
        p.Shadow(90);
        p.Fill("M-90-10C-100-60-70-110-30-100L-10-90C10-70 10-30 0 0H-80Q-92 0-90-10Z", sack).With(Box(-50, -104, 16, 30, 6).Turned(-30, -42, -92), Gold).Shade(0.2f).Shine(0.05f);
        foreach (var (x, y, r) in new[] { (0f, -18f, 20f), (34, -14, 16), (64, -10, 14), (18, -46, 16), (50, -36, 13), (84, -8, 10), (-24, -12, 14) })
        {
            // The cut scales with r: 20 gives a gem 40 wide, from -18 to 18. It turns before it
            // moves, so it spins about its own centre.
            p.Fill(Poly(-r, -r * 0.3f, -r * 0.5f, -r * 0.9f, r * 0.5f, -r * 0.9f, r, -r * 0.3f, 0, r * 0.9f).Turned(d.Near(0, 25)).Moved(x, y), d.Pick(Red, Teal, Blue, Violet, Green, Pink)).Shine(0.3f, 0.55f);
        }

        using var glints = p.Finale(Movement.Twinkle);
        p.Fill(Many(4, i => Star(i * 28 - 10, -d.Between(20, 60), 9, 2, 4)), White.Exact);
    }
}
