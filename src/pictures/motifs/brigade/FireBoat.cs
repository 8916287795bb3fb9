/*
 * Builds the boat upwards from the hull, with each deck overlapping the one below, and then adds
 * the water jets in a Finale scope. The waterline comes last, after hull and jets, and the motif
 * asks for the Rock movement.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The harbour's red fire boat, its monitors throwing two great arches of water into the air.</summary>
internal sealed class FireBoat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var red = BrigadeKit.Engine;
        p.Fill("M-200-60H190Q210-60 220-80L230-60Q214-10 180 0H-180Q-196-20-200-60Z", Down(red.Lighter(0.1f), red.Darker(0.15f)))
            .With(Box(-220, -40, 460, 10), White).Shade(0.15f);
        // The cabin ends at y -58, two units below the deck line at -60, and the wheelhouse ends
        // at -128 against the cabin roof at -130; these overlaps keep gaps from showing.
        p.Fill(Box(-120, -130, 180, 72, 10), White).With(Many(4, i => Box(-104 + i * 42, -116, 28, 24, 5)), BrigadeKit.Glass).Shade(0.15f);
        p.Fill(Box(-80, -190, 110, 62, 10), red.Lighter(0.05f)).With(Box(-68, -176, 86, 26, 6), BrigadeKit.Glass).Shade(0.15f);
        p.Stroke(Line(-20, -190, -20, -250), Ink.Lighter(0.2f), 6);
        p.Beacon(-20, -250);
        p.Fill(Box(120, -110, 20, 50, 6) | Box(-180, -100, 20, 40, 6), BrigadeKit.Brass).Round();
        p.Fill(Box(124, -124, 40, 14, 5).Turned(-40, 130, -118), BrigadeKit.Brass.Darker(0.1f));
        p.Fill(Box(-210, -114, 40, 14, 5).Turned(40, -176, -108), BrigadeKit.Brass.Darker(0.1f));
        p.Fill(Circle(90, -80, 12) - Circle(90, -80, 6), Coral.Lighter(0.2f));
        using (p.Finale())
        {
            // The jets start beside the outer ends of the tilted barrels. Their points are written
            // out separately, so turning or moving a barrel means moving its jet too.
            p.Spray(156, -150, 420, 60, 200, 14);
            p.Spray(-204, -136, -430, 40, 200, 14);
        }

        p.Waterline(210);
    }
}
