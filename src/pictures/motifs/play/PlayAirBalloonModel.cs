namespace Tavorin.Pictures.Motifs;

/// <summary>A large model of the first hot-air balloon, painted in gores with gold swags, its little gallery hung beneath. Origin at its middle.</summary>
internal sealed class PlayAirBalloonModel : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (a, b) = (d.Pick(Azure, Blue, Teal), d.Pick(Gold, Coral, Lemon));
        p.Stroke(Line(0, -200, 0, -500), Steel.Alpha(0.5f), 3);
        var envelope = Svg("M0-200C120-200 160-100 150-20C140 60 60 110 40 150L-40 150C-60 110-140 60-150-20C-160-100-120-200 0-200Z");
        p.Fill(envelope, a).With(Many(3, i => Oval(0, -20, 40 + i * 90, 240) - Oval(0, -20, i * 90 + 20, 240)), b.Alpha(0.85f))
            .With(Svg("M-150-30Q-110 10-75-30Q-40 10 0-30Q40 10 75-30Q110 10 150-30L150-10Q110 30 75-10Q40 30 0-10Q-40 30-75-10Q-110 30-150-10Z"), Exhibits.Brass).Model();
        p.Stroke(Many(Line(-36, 150, -26, 210), Line(36, 150, 26, 210)), Bark, 3);
        p.Fill(Box(-40, 200, 80, 40, 6), Wood).With(Many(3, i => Box(-40, 206 + i * 12, 80, 4)), Bark).Shade(0.2f);
    }
}
