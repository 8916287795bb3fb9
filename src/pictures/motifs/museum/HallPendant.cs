namespace Tavorin.Pictures.Motifs;

/// <summary>A brass lamp hanging on a long chain from the ceiling, its glass bowl glowing in the finished picture. Origin at the top of the chain.</summary>
internal sealed class HallPendant : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Stroke(Line(0, 0, 0, 200), Ink.Lighter(0.2f), 5);
        p.Fill(Box(-14, 196, 28, 24, 4), Exhibits.Brass).Round();
        p.Fill(Svg("M-60 220H60C60 270 30 300 0 300C-30 300-60 270-60 220Z"), Exhibits.Glass.Lighter(0.3f)).Lines(Line(-60, 232, 60, 232), Exhibits.Brass, 8).Model();
        p.Fill(Circle(0, 306, 9), Exhibits.Brass);
        p.Halo(0, 260, 150);
    }
}
