namespace Tavorin.Pictures.Motifs;

/// <summary>A red tool chest on wheels, drawers half open, a wrench lying on top.</summary>
internal sealed class RoverToolChest : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Coral, Blue);
        p.Shadow(70);
        p.Fill(Box(-70, -150, 140, 136, 8), paint).With(Many(4, i => Box(-60, -140 + i * 32, 120, 24, 4)), paint.Darker(0.2f)).With(Many(4, i => Box(-20, -132 + i * 32, 40, 6, 3)), Steel).Model();
        p.Fill(Circle(-50, -10, 12) | Circle(50, -10, 12), Ink);
        p.Stroke(Line(-50, -160, 40, -168), Steel, 10);
        p.Fill(Circle(48, -168, 14) - Circle(54, -172, 7), Steel);
    }
}
