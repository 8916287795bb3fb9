namespace Tavorin.Pictures.Motifs;

/// <summary>A giant water-lily leaf seen low across the water: a great green tray with a turned-up rim, red beneath, and a notch on one side.</summary>
internal sealed class GiantLilyLeaf : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = d.Pick(Green, Green.Mix(Lime, 0.4f), Forest.Lighter(0.2f));
        p.Fill(Oval(0, -26, 100, 30), Down(Brick.Mix(Plum, 0.3f), Plum.Darker(0.2f)))
            .Lines(Many(9, i => Line(-90 + i * 22, -36, -94 + i * 23, -6)), Coral.Alpha(0.7f), 2).Shade(0.2f);
        p.Fill(Oval(0, -34, 94, 24) - Poly(0, -34, -14, -60, 14, -60), Down(green.Lighter(0.25f), green))
            .Lines(Many(12, i => Line(0, -34, MathF.Cos(i * MathF.PI / 6) * 90, -34 + MathF.Sin(i * MathF.PI / 6) * 22)), green.Darker(0.2f).Alpha(0.55f), 1.6f)
            .Lines(Many(Oval(0, -34, 60, 15), Oval(0, -34, 30, 8)), green.Darker(0.15f).Alpha(0.4f), 1.4f).Shine();
        p.Fill(Many(Circle(-40, -30, 4), Circle(30, -40, 3), Circle(58, -30, 4)), Azure.Lighter(0.5f).Alpha(0.8f));
        p.Waterline(106);
    }
}
