namespace Tavorin.Pictures.Motifs;

/// <summary>A piste pole with its coloured disc and number: 0 blue, 1 red, 2 black, 3 green.</summary>
internal sealed class PisteMarker(int grade = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var colour = grade switch { 1 => Red, 2 => Ink, 3 => Green, _ => Blue };
        p.Shadow(26);
        p.Fill(Box(-6, -170, 12, 172, 4), colour).With(Many(5, i => Box(-7, -150 + i * 30, 14, 14)), Gold).Round();
        p.Fill(Circle(0, -182, 26), colour).With(Circle(0, -182, 19), White.Alpha(0.25f)).Shine(0.1f);
        p.Stroke(Circle(0, -182, 26), White, 4);
        p.Fill(Box(-6, -194, 4, 24) | Box(4, -194, 4, 24), White);
    }
}
