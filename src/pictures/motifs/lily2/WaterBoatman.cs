namespace Tavorin.Pictures.Motifs;

/// <summary>A water boatman rowing upside down just under the surface, a silver bubble on its belly and its long oars out.</summary>
internal sealed class WaterBoatman : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shell = d.Pick(Bark.Mix(Gold, 0.35f), Forest.Mix(Gold, 0.3f), Wood);
        p.Stroke(Curve(10, -6, -30, -40, -90, -30) | Curve(10, 6, -30, 40, -90, 30), shell.Darker(0.3f), 5);
        p.Fill(Leaf(-90, -30, -120, -40, 10) | Leaf(-90, 30, -120, 40, 10), shell.Darker(0.2f));
        p.Stroke(Line(30, -10, 50, -34) | Line(30, 10, 50, 34) | Line(44, -8, 66, -22) | Line(44, 8, 66, 22), shell.Darker(0.3f), 3);
        p.Fill(Svg("M70 0C60-30 0-34-50-20Q-70 0-50 20C0 34 60 30 70 0Z"), Across(shell.Lighter(0.3f), shell.Darker(0.1f)))
            .With(Svg("M60 0Q0-20-50 0Q0 20 60 0Z"), White.Mix(Azure, 0.3f).Alpha(0.8f))
            .Lines("M60 0H-50", shell.Darker(0.3f), 2).Shine(0.2f, 0.5f);
        p.Fill(Circle(64, -12, 7) | Circle(64, 12, 7), Red.Darker(0.2f)).Shine();
    }
}
