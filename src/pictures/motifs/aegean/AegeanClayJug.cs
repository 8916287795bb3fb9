namespace Tavorin.Pictures.Motifs;

/// <summary>A round water jug of red clay with a handle and a narrow neck, a painted band about it.</summary>
internal sealed class AegeanClayJug : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var clay = IslandTouches.Terracotta.Mix(Brick, d.Between(0, 0.4f));
        p.Shadow(60);
        p.Stroke("M40-150C90-150 90-80 50-60", clay.Darker(0.15f), 12);
        p.Fill(Svg("M-20 0C-80-10-90-110-30-140V-170H30V-140C90-110 80-10 20 0Z"), clay).With(Box(-80, -100, 160, 10), d.Pick(White, Ink, IslandTouches.Cobalt)).With(Many(6, i => Circle(-50 + i * 20, -84, 4)), White).Round();
        p.Fill(Box(-36, -184, 72, 16, 6), clay.Lighter(0.15f)).Round();
    }
}
