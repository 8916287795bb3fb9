/*
 * Draws a rocking tug from back to front: mast and funnel, cabin and wheelhouse, then the hull
 * over their feet, and the waterline last before the smoke.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Tugboat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (hull, cabin) = p.Dice.Pick((Red, Gold), (Forest, Coral), (Navy, Orange), (Orange, Teal));
        p.Stroke("M38-110V-146", Ink, 3);
        p.Streamer(38, -130, Coral);
        p.Fill(Poly(-38, -60, -42, -126, -12, -126, -8, -60), Ink).With(Box(-50, -114, 50, 20), cabin).Round();
        p.Fill(Box(-56, -66, 110, 40, 5), cabin).With(Many(3, i => Circle(-36 + i * 22, -52, 6)), Navy).Shade(0.15f);
        p.Fill(Poly(8, -64, 6, -106, 60, -106, 54, -64), Cream).Shade(0.12f);
        p.Glazing(Many(3, i => Box(12 + i * 14.5f, -98, 11, 17, 2)));
        p.Fill(Box(0, -112, 68, 8, 4), hull);
        p.Fill("M-100-32Q20-26 100-58Q102-20 78 0H-84Q-100-10-100-32Z", hull).Lines("M-100-30Q20-24 100-56", Cream, 6).Shade(0.2f);
        // The squared term lifts the fenders ever faster towards the bow, following the hull's
        // sheer: y runs -17, -18.4, -22.6, -29.6.
        p.Stroke(Many(4, i => Circle(-62 + i * 40, -17 - i * i * 1.4f, 8)), Ink, 6);
        p.Waterline(98);
        using (p.Finale())
        {
            // Each puff is further left, higher and larger than the last, from radius 10 at (-34,
            // -140) to 18 at (-78, -162).
            p.Fill(Many(3, i => Puff(-34 - i * 22, -140 - i * 11, 10 + i * 4, 8 + i * 3, 7, p.Dice)), White.Alpha(0.55f));
        }
    }
}
