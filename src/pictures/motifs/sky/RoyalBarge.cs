/*
 * Layers the barge from far to near: oars, hull, swan, stern, oarsmen, then the canopy with the
 * royal pair under it. The oars come before the hull so it hides their inner ends. Rowers and
 * royals are drawn in loops over small tables of position and colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The king's gilded barge on the river, a swan at its prow, the royal pair under a striped canopy and the oarsmen pulling together.</summary>
internal sealed class RoyalBarge : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (d, (canopy, stripe, livery)) = (p.Dice, p.Paints());
        var gilt = Gold.Darker(0.05f);
        p.Stroke(Many(4, i => Line(-80 + i * 50, -60, -130 + i * 50, 16)), Wood.Darker(0.2f), 5);
        // Uses the same step of 50 as the oars so that a blade stays on its shaft; change the two
        // together.
        p.Fill(Many(4, i => Leaf(-122 + i * 50, 6, -136 + i * 50, 26, 12)), Wood);
        p.Fill(Svg("M-150-70Q-160-30-130-10H120Q160-30 170-80Q120-50 60-50H-100Q-130-50-150-70Z"), Red.Darker(0.1f)).With(Box(-160, -52, 340, 10), gilt)
            .With(Many(6, i => Circle(-110 + i * 44, -30, 8)), gilt).Shade(0.2f).Shine(0.05f);
        // Sets the origin by the hull's raised tip at (170, -80), so the neck grows out of the
        // prow.
        using (p.At(178, -78))
        {
            p.Stroke(Svg("M0 0C16-20-8-46 8-72"), White, 14);
            p.Fill(Circle(10, -76, 12), White).With(Svg("M20-80L38-74L20-70Z"), Orange).With(Circle(14, -80, 2), Ink).Shade(0.15f);
        }

        p.Fill(Svg("M-160-70Q-190-110-170-140Q-160-100-140-80Z"), gilt).Shade();
        // Rowers sit 50 apart like the oars, in coats alternating between plain and lightened.
        foreach (var (x, coat) in new[] { (-110f, livery), (-60f, livery.Lighter(0.15f)), (-10f, livery), (40f, livery.Lighter(0.15f)) })
        {
            p.Fill(Box(x - 12, -92, 24, 40, 8), coat).Shade();
            // The cap is drawn around the origin and then moved to the head.
            p.Fill(Circle(x, -104, 10), d.Pick<Colour>(0xF9C9A4, 0xC98A5E, 0xF2B48C)).With(Svg("M-11-2C-11-14 11-14 11-2Z").Moved(x, -104), coat.Darker(0.2f)).With(Circle(x + 5, -102, 1.8f), Ink);
        }

        p.Stroke(Many(Line(70, -60, 70, -170), Line(150, -60, 150, -170)), gilt, 5);
        p.Fill(Svg("M60-170Q110-196 160-170V-150Q110-160 60-150Z"), canopy).With(Many(3, i => Box(70 + i * 30, -190, 14, 40)), stripe).Shade();
        p.Fill(Many(4, i => Svg("M0 0q6 10 12 0z").Moved(60 + i * 25, -150)), canopy.Darker(0.1f));
        // The array is built before the loop, so both robes are rolled ahead of the faces;
        // reordering would change the picture a given seed makes.
        foreach (var (x, robe, crown) in new[] { (92f, d.Pick(Plum, Navy), true), (128f, d.Pick(Pink, Teal), false) })
        {
            p.Fill(Svg("M-16 0C-18-30-10-44 0-44S18-30 16 0Z").Moved(x, -56), robe).Shade();
            p.Fill(Circle(x, -110, 12), d.Pick<Colour>(0xF9C9A4, 0xF2B48C)).With(Circle(x + 4, -112, 1.8f), Ink);
            // Crown paths already hold their final height, so they move only sideways, whereas the
            // robe moves both ways.
            p.Fill(crown ? Svg("M-10-118L-10-130L-5-124L0-132L5-124L10-130L10-118Z").Moved(x, 0) : Svg("M-8-120Q0-132 8-120Z").Moved(x, 0), Gold);
        }
    }
}
