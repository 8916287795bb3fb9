/*
 * Draws each pirate in a frame of their own, then the map in the picture's coordinates, over both
 * of them. The inner hands land at about (-24, -196) and (46, -190), within the map's span, so
 * moving either frame means checking the grip.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Two pirates poring over a great treasure map held open between them, one holding a lantern close to read it by.</summary>
internal sealed class MapReaders : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (one, two) = (d.Pick(Buccaneers.Skins), d.Pick(Buccaneers.Skins));
        // The second of these colours the belt and bandana of the right-hand pirate, whose striped
        // top is white.
        var (coat, shirt) = (d.Pick(Red, Navy, Plum), d.Pick(Teal, Gold, Coral));
        p.Shadow(200);
        using (p.At(-120, 0))
        {
            p.Legs(-90, Cream.Darker(0.1f), Ink.Lighter(0.1f), 16);
            p.Fill("M-34-240H34L48-80H-48Z", coat).With(Many(4, i => Circle(0, -220 + i * 36, 4)), Gold).With(Box(-48, -120, 96, 12), Bark).Shade(0.18f);
            p.Face(4, -272, one, 32, beard: d.Pick(Bark, Ink.Lighter(0.1f)));
            p.Tricorn(4, -292, 1.15f, Gold, plume: d.Chance());
            p.Arm(24, -220, 70, -200, 96, -196, coat, one, 18);
        }

        using (p.At(130, 0))
        {
            p.Legs(-80, Slate, Bark, 14, pegged: true);
            // The stripes are given from -206 to -80 because this torso is drawn at its standing
            // height, with its hem at -80.
            p.Fill("M-30-210H30L38-80H-38Z", White).With(Buccaneers.Stripes(-206, -80), d.Pick(Red, Blue)).With(Box(-38, -100, 76, 12), shirt).Shade(0.16f);
            p.Face(-4, -240, two, 30, patch: true);
            p.Bandana(-4, -246, shirt);
            p.Arm(-22, -194, -60, -180, -84, -190, White, two, 16);
            p.Arm(22, -194, 44, -240, 40, -290, White, two, 16);
            p.Stroke("M40-296V-310", Ink, 2);
            p.Fill(Box(28, -346, 24, 36, 5), Outward(Cream.Exact, Lamplight, Orange.Exact)).Lines(Box(28, -346, 24, 36, 5), Ink, 3);
            p.Halo(40, -328, 130);
        }

        p.Part();
        // The dotted trail climbs 3 for each step of 7, from (-20, -180) to (22, -198), and the
        // cross is centred on (26, -170).
        p.Fill("M-36-250Q0-262 40-250L48-140Q0-150-44-140Z", Straw.Lighter(0.35f))
            .With(Blob(-20, -230, 10, -240, 30, -222, 20, -196, -10, -190, -26, -206), Lime.Mix(Straw, 0.3f))
            .Lines(Many(7, i => Circle(-20 + i * 7, -180 + i * -3, 1.6f)), Red, 2).Lines(Line(20, -176, 32, -164) | Line(32, -176, 20, -164), Red, 4).Shade(0.14f);
        // The rolled ends come last to cover the paper's side edges, which lie near x -40 and 44.
        p.Fill(Oval(-40, -196, 10, 58) | Oval(46, -196, 10, 58), Straw).Round();
    }
}
