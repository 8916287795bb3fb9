namespace Tavorin.Pictures.Motifs;

/// <summary>The air race trophy, a great gilt cup with two handles on a wooden plinth.</summary>
internal sealed class AirRaceTrophy : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Fill(Box(-50, -40, 100, 40, 4), Bark).With(Box(-30, -30, 60, 14, 2), Gold.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Box(-14, -80, 28, 42) | Box(-34, -50, 68, 12, 4), Gold.Darker(0.05f)).Round();
        p.Stroke(Svg("M-56-170Q-100-170-90-130Q-80-104-44-110M56-170Q100-170 90-130Q80-104 44-110"), Gold.Darker(0.1f), 10);
        p.Fill("M-60-180H60Q60-100 0-80Q-60-100-60-180Z", Gold).With(Star(0, -140, 18, 8), Gold.Lighter(0.35f)).Round();
        p.Fill(Oval(0, -180, 60, 10), Gold.Lighter(0.2f));
    }
}
