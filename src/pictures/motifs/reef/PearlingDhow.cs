/*
 * Draws the boat from the rigging down to the hull, with the keel at y 0. The mast and yard go
 * first so that the sail covers them, and the hull then hides the foot of the mast at y -12. The
 * waterline is added last, after the anchor rope, which runs on down to y 140.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden boat under a slanting sail, lying at anchor over the oyster beds.</summary>
internal sealed class PearlingDhow : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (sail, stripe, trim) = (d.Pick<Colour>(0xFFF3DC, 0xF9E6C0, 0xF4DCCB), d.Pick(Coral, Teal, Red, Blue), d.Pick(Cream, Gold, Teal));
        p.Stroke("M-6-12L10-200", Bark, 6);
        p.Stroke("M-110-70L120-250", Bark.Darker(0.1f), 5);
        // The stripe shares the sail's first two corners, (-104, -72) and (100, -238), so it lies
        // along the yard; move both together.
        p.Fill("M-104-72L100-238Q118-130 74-40Q-10-44-104-72Z", Down(sail, sail.Darker(0.08f)))
            .With("M-104-72L100-238L104-214Q20-150-96-62Z", stripe.Alpha(0.85f))
            .Lines("M-40-56Q40-110 90-190M20-46Q70-100 96-160", sail.Darker(0.15f), 1.6f).Shade(0.12f);
        p.Stroke("M74-40L-104-72", Bark.Darker(0.2f), 2);
        p.Fill(Poly(10, -200, 34, -196, 10, -188), stripe);
        p.Fill("M-128-38L-100-30H90L128-58Q112-14 80 0H-92Q-118-14-128-38Z", Down(Wood.Lighter(0.1f), Wood.Darker(0.3f)))
            .Lines("M-124-32H100L126-54", trim, 6).Lines("M-110-14H100", Bark.Darker(0.1f), 2)
            .With(Many(5, i => Circle(-70 + i * 34, -20, 4)), Bark.Darker(0.3f)).Shade(0.16f);
        p.Fill(Box(-118, -64, 34, 30, 3), Wood.Darker(0.1f)).With(Box(-118, -64, 34, 6), trim).Shade(0.16f);
        p.Stroke("M84-30Q90 40 70 140", Straw.Darker(0.2f), 2.4f);
        p.Waterline(120);
    }
}
