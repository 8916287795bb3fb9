namespace Tavorin.Pictures.Motifs;

/// <summary>A tall clay storage jar for oil or wine, ringed with rope patterns; one may lean with a crack.</summary>
internal sealed class AegeanPithos : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var clay = IslandTouches.Terracotta.Mix(d.Pick(IslandTouches.Ochre, Brick, Wood), d.Between(0.1f, 0.4f));
        p.Shadow(80);
        using var jar = p.At(0, 0, d.Near(0, 4));
        var body = Svg("M-30 0C-70-40-90-150-60-220H60C90-150 70-40 30 0Z");
        p.Fill(body, clay).Lines(Many(3, i => Curve(-80, -190 + i * 40, 0, -180 + i * 40, 80, -190 + i * 40)), clay.Darker(0.25f), 5)
            .With(Many(10, i => Circle(-72 + i * 16, -176, 4)), clay.Lighter(0.3f)).Round();
        p.Fill(Box(-52, -240, 104, 24, 8), clay.Lighter(0.1f)).Round();
        p.Fill(Oval(0, -240, 46, 8), clay.Darker(0.5f));
    }
}
