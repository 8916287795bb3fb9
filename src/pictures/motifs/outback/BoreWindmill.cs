/*
 * Raises the tower from two leaning legs with crossed bracing, then adds the gearbox, the tail
 * vane and the spinning wheel. The wheel comes last so that it stands in front of the rest.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The bore windmill that pumps the station's water: a lattice tower, a many-bladed wheel and a tail vane.</summary>
internal sealed class BoreWindmill : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var steel = d.Pick(Slate.Lighter(0.1f), Steel.Darker(0.25f), OutbackTouches.Rust.Lighter(0.1f));
        p.Shadow(60);
        p.Stroke(Many(Line(-50, 0, -8, -300), Line(50, 0, 8, -300)), steel, 7);
        // The bracing narrows as the legs do, about 7 per 50 of height: the top bay runs from
        // half-width 14 at y -250 to 7 at -300.
        p.Stroke(Many(6, i => { var y = -i * 50f; var w = 50 - i * 7.2f; return Line(-w, y, w - 7, y - 50); }) | Many(6, i => { var y = -i * 50f; var w = 50 - i * 7.2f; return Line(w, y, -w + 7, y - 50); }), steel, 3);
        p.Fill(Box(-16, -320, 60, 24, 6), steel.Darker(0.1f));
        p.Fill(Svg("M40-318H110L130-350V-286L110-302H40Z"), d.Pick(Red, Gold, Teal)).Shade(0.2f);
        // The spin point must match the centre used by blades, ring and hub below, or the wheel
        // would wobble.
        p.Part(Movement.Spin, -20, -310);
        var blades = Many(18, i => Leaf(-20, -310, -20 + 80 * MathF.Cos(i * MathF.Tau / 18), -310 + 80 * MathF.Sin(i * MathF.Tau / 18), 9));
        p.Fill(blades, steel.Lighter(0.25f)).With(Circle(-20, -310, 70) - Circle(-20, -310, 62), steel.Darker(0.1f)).With(Circle(-20, -310, 12), steel.Darker(0.2f)).Shade(0.2f);
    }
}
