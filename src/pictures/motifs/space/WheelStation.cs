namespace Tavorin.Pictures.Motifs;

/// <summary>A great wheel that turns to make its own weight: a ring of windowed modules on spokes round a docking hub.</summary>
internal sealed class WheelStation : Motif
{
    public override Movement Movement => Movement.Spin;

    public override void Draw(Pen p)
    {
        var trim = p.Dice.Pick(Coral, Teal, Gold);
        p.Stroke(Many(6, i => Line(0, 0, 0, -92).Turned(i * 60)), Steel, 9);
        p.Stroke(Circle(0, 0, 92), Slate, 30);
        p.Stroke(Circle(0, 0, 92), White, 22);
        p.Fill(Many(12, i => Box(-7, -99, 14, 14, 3).Turned(i * 30 + 15)), Lamplight);
        p.Fill(Many(6, i => Box(-15, -106, 30, 28, 6).Turned(i * 60)), trim).Shade(0.2f);
        p.Fill(Many(4, i => Box(-5, -132, 10, 30).Turned(i * 90 + 45)), Steel);
        p.Both(() => p.SolarPanel(100, -16, 40, 32));
        p.Fill(Circle(0, 0, 30), White).With(Circle(0, 0, 18), trim).Model();
        p.Window(Circle(0, 0, 8));
        p.Halo(0, 0, 40);
    }
}
