namespace Tavorin.Pictures.Motifs;

/// <summary>A round little pod with a big porthole, three stubby fins and a parachute pack on top.</summary>
internal sealed class EscapePod : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Orange, Coral, Gold);
        p.Fill(Poly(-40, 30, -66, 70, -30, 56) | Poly(40, 30, 66, 70, 30, 56), Slate).Round();
        p.Fill(Circle(0, 0, 56), paint).With(Box(-60, 20, 120, 12), White).Model();
        p.Fill(Circle(0, -6, 26), White);
        p.Window(Circle(0, -6, 19));
        p.Fill(Box(-20, -76, 40, 24, 10), White).With(Box(-20, -68, 40, 7), paint).Round();
        p.Fill(Poly(-8, 56, 8, 56, 4, 76, -4, 76), Slate);
    }
}
