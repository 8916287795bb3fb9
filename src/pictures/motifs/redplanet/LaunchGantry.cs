namespace Tavorin.Pictures.Motifs;

/// <summary>A lattice service tower with a swing arm and a lamp at the top.</summary>
internal sealed class LaunchGantry : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Orange, Gold);
        p.Shadow(60);
        p.Stroke(Many(Line(-30, 0, -30, -480), Line(30, 0, 30, -480), Many(12, i => Line(-30, -i * 40, 30, -i * 40 - 40)), Many(12, i => Line(-30, -i * 40, 30, -i * 40))), paint, 7);
        p.Stroke(Many(Line(30, -360, 110, -360), Line(30, -330, 110, -360), Line(30, -200, 100, -200)), Steel, 6);
        p.Fill(Box(-40, -500, 80, 24, 4), Slate).Round();
        p.Fill(Circle(0, -510, 8), Coral.Exact);
        p.Halo(0, -510, 30);
    }
}
