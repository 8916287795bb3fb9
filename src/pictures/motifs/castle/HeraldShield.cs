/*
 * Paints one device on the field, its colour picked together with the field's, and then a thick
 * gold border over the device's edges.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A heater shield hung on the wall, painted with one of the houses' arms.</summary>
internal sealed class HeraldShield(int arms = -1) : Motif
{
    public override void Draw(Pen p)
    {
        var (field, charge) = p.Dice.Pick<(Colour, Colour)>((Blue, Gold), (Red, Gold), (Forest, Cream), (Plum, Lemon), (Teal, White));
        var shape = Svg("M-70-160H70V-90Q70-30 0 0Q-70-30-70-90Z");
        // Any negative value rolls 0 to 3; 3 or more gives the upright bars. The bars and crosses
        // reach past the shield's edges.
        var device = (arms < 0 ? p.Dice.Count(0, 3) : arms) switch
        {
            0 => Poly(-80, -50, 0, -120, 80, -50, 80, -24, 0, -94, -80, -24),
            1 => Box(-14, -170, 28, 180) | Box(-80, -114, 160, 28),
            2 => Star(0, -92, 40, 17),
            _ => Many(3, i => Box(-80 + i * 56, -170, 24, 180)),
        };
        p.Fill(shape, field).With(device, charge).Lines(shape, Gold.Darker(0.2f), 12).Shade(0.18f).Shine();
        p.Fill(Circle(0, -166, 8), Steel).Shine();
    }
}
