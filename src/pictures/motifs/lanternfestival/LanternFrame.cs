namespace Tavorin.Pictures.Motifs;

/// <summary>A big bamboo lantern frame on the workshop floor, half its ribs papered in red, half still bare.</summary>
internal sealed class LanternFrame : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paper, cane) = (d.Pick(FestivalTouches.Papers), FestivalTouches.Cane.Darker(0.1f));
        p.Shadow(90);
        using var frame = p.At(0, -110);
        p.Fill(Oval(0, 0, 96, 100) & Box(-100, -110, 100, 220), paper).Lines(Many(3, i => Oval(0, 0, 24 + i * 26, 100)), paper.Darker(0.25f), 2).Shade(0.2f).Shine(0.06f);
        p.Stroke(Many(5, i => Oval(0, 0, 96 * (0.15f + i * 0.21f), 100)) & Box(-4, -110, 104, 220), cane, 4);
        p.Stroke(Oval(0, 0, 96, 100) | Line(-96, 0, 96, 0) | Line(-80, -54, 80, -54) | Line(-80, 54, 80, 54), cane, 4);
        p.Fill(Box(-26, -108, 52, 14, 4) | Box(-26, 96, 52, 14, 4), FestivalTouches.Lacquer.Darker(0.2f)).Shine(0.2f);
    }
}
