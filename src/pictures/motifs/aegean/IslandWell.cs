namespace Tavorin.Pictures.Motifs;

/// <summary>A whitewashed well head with an iron arch, a pulley and a bucket on its rope.</summary>
internal sealed class IslandWell : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rim = d.Pick(IslandTouches.Cobalt, IslandTouches.Terracotta, Slate);
        p.Shadow(110);
        p.Stroke("M-70-110V-240Q0-300 70-240V-110", Ink.Lighter(0.2f), 8);
        p.Fill(Circle(0, -264, 14), Steel).Model();
        p.Stroke("M0-250V-170", Wood, 3);
        p.Fill(Poly(-20, -170, 20, -170, 16, -130, -16, -130).Rounded(3), Steel.Darker(0.1f)).Round();
        p.Fill(Box(-100, -110, 200, 110, 20), IslandTouches.Whitewash).With(Box(-100, -12, 200, 12), IslandTouches.Chalk.Darker(0.15f)).Round(0.3f);
        p.Fill(Box(-106, -120, 212, 20, 10), rim).Shade(0.3f);
    }
}
