/*
 * Builds up from the ground, wafer stand, cone and then scoops in different flavours, and places
 * sprinkles, cherry and stalk by the height of the top scoop.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An ice cream of two or three scoops in a waffle cone, set in a little wafer stand.</summary>
internal sealed class ScoopCone : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var flavours = d.Shuffled(Confection.Icings);
        var scoops = d.Count(2, 3);
        p.Shadow(50);
        p.Fill(Box(-44, -40, 88, 40, 8), Confection.Biscuit.Darker(0.1f)).Lines(Many(4, i => Line(-44, -30 + i * 10, 44, -30 + i * 10)), Confection.Biscuit.Darker(0.3f), 2).Round();
        var cone = Poly(-44, -150, 44, -150, 0, -20).Rounded(6);
        // Even i slants one way and odd i the other; i / 2 drops the remainder, so 0 and 1 share a
        // step and the 16 values make eight crossing pairs.
        p.Fill(cone, Confection.Biscuit).Lines(Many(16, i => i % 2 == 0 ? Line(-60 + i / 2 * 18, -160, -20 + i / 2 * 18, -20) : Line(60 - i / 2 * 18, -160, 20 - i / 2 * 18, -20)), Confection.Caramel.Darker(0.1f), 3).Round(0.3f);
        for (var i = 0; i < scoops; i++)
        {
            var y = -170 - i * 50f;
            p.Fill(Circle(d.Near(0, 4), y, 48 - i * 4) | Many(5, k => Circle(-38 + k * 19, y + 26, 11 + k % 2 * 3)), flavours[i]).Model();
        }

        // Two scoops give -170 - 50 - 44 = -264, the very crown of the second scoop, whose radius
        // is 44.
        var top = -170 - (scoops - 1) * 50f - 44;
        p.Fill(Many(8, _ => Box(-4, -1.5f, 8, 3, 1.5f).Turned(d.Between(0, 180)).Moved(d.Near(0, 26), top + d.Between(8, 30))), Confection.Cherry);
        p.Fill(Circle(0, top - 8, 13), Confection.Cherry).Model();
        p.Stroke(Curve(0, top - 20, 6, top - 36, 18, top - 44), Forest, 3);
    }
}
