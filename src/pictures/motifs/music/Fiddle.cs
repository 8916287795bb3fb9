/*
 * Layers the instrument from the body up, with the strings last because they pass over fingerboard
 * and bridge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A violin or, drawn large, a cello, stood upright.</summary>
internal sealed class Fiddle : Motif
{
    public override void Draw(Pen p)
    {
        var varnish = p.Dice.Pick(Brick, Orange.Darker(0.1f), Red.Darker(0.15f), Wood);
        var body = Svg("M0-130C34-134 42-104 31-88C18-84 20-64 36-62C54-34 40-4 0-6C-40-4-54-34-36-62C-20-64-18-84-31-88C-42-104-34-134 0-130Z");
        p.Stroke("M0-8V0", Steel, 3);
        p.Fill(body, Outward(varnish.Lighter(0.35f), varnish)).Lines(body, varnish.Darker(0.4f), 4).Shade(0.1f);
        // Only the right-hand sound hole and pegs are written out; p.Both supplies the left.
        p.Both(() => p.Stroke("M12-76c8-4 0 26 10 24M4-186h8M4-177h8", Ink, 3));
        p.Fill(Box(-5, -194, 10, 26) | Circle(0, -197, 8), varnish).Lines(Circle(0, -197, 3.5f), Bark, 1.5f);
        // Fingerboard and tailpiece leave the bridge's gap between -80 and -44, and the strings
        // end on the tailpiece's upper edge.
        p.Fill(Poly(-4.5f, -172, 4.5f, -172, 8, -80, -8, -80) | Poly(-8, -44, 8, -44, 3, -10, -3, -10), Ink);
        p.Stroke("M-10-60H10", Straw, 3);
        p.Stroke("M-2-172L-5-44M2-172L5-44M0-172V-44", Cream, 0.8f);
    }
}
