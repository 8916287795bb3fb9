namespace Tavorin.Pictures.Motifs;

/// <summary>The airmail post box on its pillar, blue with a gold wing over the slot.</summary>
internal sealed class AirmailBox : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Blue, Navy.Lighter(0.15f), Red);
        p.Shadow(50);
        p.Fill(Box(-40, -24, 80, 24, 4), paint.Darker(0.3f));
        p.Fill(Box(-34, -200, 68, 180, 6) | Arch(-34, -236, 68, 60), paint).With(Box(-22, -160, 44, 8, 4), Ink).With(Leaf(-28, -186, 0, -176, 10, 3) | Leaf(28, -186, 0, -176, 10, -3), Gold).With(Box(-20, -120, 40, 30, 3), White).Round();
        p.Fill(Circle(0, -240, 8), Gold).Model();
    }
}
