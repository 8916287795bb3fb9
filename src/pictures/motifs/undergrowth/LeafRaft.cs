namespace Tavorin.Pictures.Motifs;

/// <summary>A curled leaf for a boat, with a twig for a mast and a petal for a sail.</summary>
internal sealed class LeafRaft : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (leaf, sail) = (d.Pick(Green, Lime.Darker(0.1f), Orange.Mix(Gold, 0.3f)), d.Pick(Pink, Cream, Lemon, Coral.Lighter(0.3f)));
        p.Stroke(Line(0, -10, 4, -220), Bark, 8);
        p.Fill(Svg("M6-210C80-180 100-90 90-40Q50-50 8-40Z"), sail).Lines(Curve(8, -200, 50, -130, 60, -50), sail.Darker(0.2f), 3).Shade(0.2f).Shine(0.06f);
        p.Fill(Svg("M-150-40Q0-10 150-50C140-10 80 10 0 10C-80 10-140-10-150-40Z"), leaf.Darker(0.2f)).Shade(0.2f);
        p.Fill(Svg("M-150-40Q0-20 150-50Q0-60-150-40Z"), leaf.Lighter(0.2f)).Lines(Line(-140, -40, 140, -50), leaf.Darker(0.3f), 3);
        p.Stroke(Curve(150, -50, 170, -70, 160, -90), leaf.Darker(0.2f), 8);
        p.Waterline(150);
    }
}
