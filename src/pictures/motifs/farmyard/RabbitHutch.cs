/*
 * Layers a hutch so that the rabbit seems to be inside: the dark opening first, then the animal,
 * then the wire across it, and the roof last over the top edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rabbit hutch on legs, a rabbit looking out through the wire.</summary>
internal sealed class RabbitHutch : Motif
{
    public override void Draw(Pen p)
    {
        var (d, paint) = (p.Dice, p.Dice.Pick(Teal, Coral, Blue, Green, Gold.Darker(0.15f)));
        var bunny = d.Pick(White, Wood, Slate.Lighter(0.2f), Ink.Lighter(0.2f));
        p.Shadow(96);
        p.Stroke("M-84-40V0M84-40V0", Bark, 10);
        p.Fill(Box(-96, -140, 192, 100, 6), paint).With(Box(-84, -128, 96, 76, 3), Ink.Lighter(0.25f)).With(Box(22, -128, 62, 76, 3), paint.Darker(0.2f)).Shade(0.12f);
        p.Fill(Oval(-40, -70, 28, 20) | Leaf(-30, -98, -40, -150, 12) | Leaf(-16, -96, -10, -148, 12), bunny);
        p.Fill(Circle(-24, -92, 18), bunny).With(Circle(-14, -90, 3), Pink);
        p.Eye(-24, -96, 3);
        // The fill is fully transparent, so the box only carries the mesh and the rabbit shows
        // through. Uprights run from x = -84 to 12, the full width of the opening.
        p.Fill(Box(-84, -128, 96, 76), White.Alpha(0)).Lines(Many(Many(5, i => Line(-84 + i * 24, -128, -84 + i * 24, -52)), Many(4, i => Line(-84, -128 + i * 25, 12, -128 + i * 25))), Steel.Lighter(0.2f), 2);
        p.Fill(Poly(-110, -136, 0, -176, 110, -136), paint.Darker(0.3f)).Shade(0.2f);
    }
}
