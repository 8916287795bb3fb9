/*
 * Draws a sloop from back to front with fixed outlines and dice-picked colours. The first group
 * holds mast, stays, hull and waterline, and later Part calls separate the mainsail, the jibs and
 * the pennant. Paint order matters, since each later shape covers what it overlaps.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A nimble one-masted sloop with a great gaff mainsail, two jibs and a long pennant, heeling in the breeze.</summary>
internal sealed class PirateSloop : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Hull and sail colours are picked as a pair, so teal and navy hulls come only with canvas
        // sails.
        var (paint, sail) = d.Pick((Teal, Buccaneers.Canvas), (Red, Cream), (Navy, Buccaneers.Canvas), (Gold.Darker(0.1f), Cream));
        var patch = d.Pick(Coral, Azure, Lime, Gold);
        p.Stroke("M0-60V-330M70-60L170-92", Bark, 5);
        p.Stroke("M0-326L170-92M0-330L-110-70", Buccaneers.Tar, 1.4f);
        p.Fill("M-110-78H-60V-64H60L120-80Q110-26 78 0H-84Q-104-30-110-78Z", paint).Lines("M-108-54Q0-40 116-60", Cream, 8).Lines("M-108-44Q0-30 114-50", Bark, 2)
            .With(Many(4, i => Circle(-40 + i * 28, -30, 6)), Ink).With(Many(4, i => Circle(-40 + i * 28, -30, 6) - Circle(-40 + i * 28, -30, 4)), Gold).Shade(0.14f);
        // Posts from i = 4, at x -48, start 14 lower, because the hull's raised deck ends at x
        // -60.
        p.Fill(Many(16, i => Box(-100 + i * 13, -78 + (i > 3 ? 14 : 0), 3, 12)), Bark.Lighter(0.1f));
        p.Waterline(112);
        p.Part();
        p.Fill("M-6-310Q-60-250-110-92L-6-84Z", sail).With(Box(-60, -200, 34, 40, 4).Turned(-8), patch).Lines("M-6-260L-80-180M-6-200L-100-130", Straw.Darker(0.1f).Alpha(0.6f), 2)
            .Shade(0.2f, 0.2f).Shine(0.06f, 0.3f);
        p.Stroke("M-4-84L-116-88M-4-312L-70-252", Bark, 4);
        p.Part();
        p.Fill("M8-318Q60-200 150-96L10-94Z", sail).Shade(0.18f, 0.2f);
        p.Fill("M6-240Q40-160 80-98L10-98Z", sail.Darker(0.06f)).Shade(0.2f);
        p.Part(Movement.Sway, 0, -330);
        p.Fill("M0-336Q40-346 90-334T150-330Q100-318 70-322T0-320Z", d.Pick(Red, Ink.Lighter(0.05f))).Shine(0.1f, 0.3f);
    }
}
