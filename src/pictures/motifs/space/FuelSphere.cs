namespace Tavorin.Pictures.Motifs;

/// <summary>A round fuel tank in its cradle ring, with valves and a striped band.</summary>
internal sealed class FuelSphere : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var band = p.Dice.Pick(Coral, Teal, Navy);
        p.Stroke(Many(Line(-78, 0, -100, 0), Line(78, 0, 100, 0), Line(0, 74, 0, 100)), Steel, 8);
        p.Fill(Circle(0, 0, 72), White).With(Box(-80, -10, 160, 20), band).With(Many(6, i => Box(-64 + i * 24, -10, 10, 20)), Gold).Model();
        p.Stroke(Oval(0, 0, 88, 26), Slate, 7);
        p.Fill(Box(-10, -96, 20, 26, 4), Slate).With(Box(-16, -100, 32, 8, 3), Coral).Round();
    }
}
