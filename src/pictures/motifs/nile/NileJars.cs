namespace Tavorin.Pictures.Motifs;

/// <summary>A cluster of jars: a tall two-handled amphora, a round water pot and a little glazed blue one.</summary>
internal sealed class NileJars : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var clay = d.Pick(NileKit.Henna, Brick, Orange.Darker(0.2f));
        p.Shadow(110);
        p.Fill(Svg("M-60 0Q-90-60-70-150Q-60-180-50-200H-20Q-10-180 0-150Q20-60-10 0Z"), clay).With(Box(-80, -130, 90, 10), White.Alpha(0.6f)).Lines(Many(Curve(-50, -190, -80, -180, -70, -150), Curve(-20, -190, 10, -180, 0, -150)), clay.Darker(0.2f), 6).Round();
        p.Fill(Circle(50, -60, 60) | Box(30, -136, 40, 30, 6), clay.Lighter(0.15f)).With(Box(-10, -70, 120, 8), Ink.Alpha(0.4f)).Model();
        p.Fill(Circle(120, -30, 30) | Box(108, -70, 24, 16, 4), d.Pick(NileKit.Turquoise, NileKit.Lapis)).With(Many(4, i => Circle(104 + i * 11, -30, 4)), Gold).Model();
    }
}
