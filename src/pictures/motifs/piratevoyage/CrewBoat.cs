/*
 * Paints both sailors and the oar shafts before the hull, so the boat's side hides their lower
 * bodies and the inner ends of the oars.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A jolly boat rowing between ships: one sailor pulls at the oars while another stands and waves a hat.</summary>
internal sealed class CrewBoat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, band) = (d.Pick(Red, Teal, Gold, Navy), d.Pick(Cream, Lemon, White));
        var (rower, waver) = (d.Pick(Buccaneers.Skins), d.Pick(Buccaneers.Skins));
        // Each sailor is drawn at half size about a local origin, so this face at local y -136
        // lands at about -34 - 68 = -102.
        using (p.At(-40, -34, 0, 0.5f))
        {
            p.Fill("M-28-110H28L34 6H-34Z", White).With(Buccaneers.Stripes(-100, 6), d.Pick(Red, Blue)).Shade(0.16f);
            p.Arm(-20, -96, 20, -70, 50, -60, White, rower, 16);
            p.Face(0, -136, rower, 30);
            p.Bandana(0, -142, d.Pick(Gold, Coral, Teal));
        }

        using (p.At(44, -40, 0, 0.5f))
        {
            p.Fill("M-26-140H26L36 0H-36Z", d.Pick(Coral, Green, Azure)).With(Box(-36, -30, 72, 12), Bark).Shade(0.16f);
            p.Arm(-20, -128, -40, -90, -30, -60, Cream, waver, 15);
            // The raised arm ends at (54, -210), just below the hat at (56, -222); move the two
            // together or the hat leaves the hand.
            p.Arm(20, -128, 50, -160, 54, -210, Cream, waver, 15);
            p.Tricorn(56, -222, 0.8f, Red);
            p.Face(0, -170, waver, 30, beard: d.Pick(Bark, Gold.Darker(0.2f)));
            p.Bandana(0, -176, Red);
        }

        p.Stroke("M-16-60L-90 -10M-14-58L-100-2", Straw.Darker(0.1f), 5);
        p.Fill("M-100-50Q0-38 100-56Q96-18 66 0H-72Q-92-16-100-50Z", paint).Lines("M-100-44Q0-32 100-50", band, 10)
            .Lines("M-96-22Q0-8 96-28", paint.Darker(), 2).Shade();
        // The oar blade spans x -120 to -88 and crosses the hull's edge at -100, so it has to
        // follow the hull to stay visible.
        p.Fill(Oval(-104, -12, 16, 5), Straw.Darker(0.1f));
        p.Waterline(100);
    }
}
