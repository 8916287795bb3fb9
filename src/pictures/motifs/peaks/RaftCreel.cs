namespace Tavorin.Pictures.Motifs;

/// <summary>A woven fish creel with a silver fish's tail showing, and a rod leant on it.</summary>
internal sealed class RaftCreel : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke(Line(-70, 0, 80, -200), Bark, 4);
        p.Wickerwork(Svg("M-56-90Q-70-10-30 0H30Q70-10 56-90Z"));
        p.Fill(Box(-50, -104, 100, 20, 8), Straw.Darker(0.2f)).Round();
        p.Fill(Poly(10, -100, 30, -140, 40, -110) | Poly(30, -140, 20, -160, 46, -150), Steel.Lighter(0.2f)).Shine();
        p.Stroke(Curve(80, -200, 96, -160, 92, -120), Ink.Alpha(0.7f), 1.5f);
    }
}
