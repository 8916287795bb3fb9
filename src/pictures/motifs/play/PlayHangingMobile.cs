namespace Tavorin.Pictures.Motifs;

/// <summary>A hanging mobile of bright discs balanced on fine black wires, turning slowly over the gallery. Origin at its top.</summary>
internal sealed class PlayHangingMobile : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Many(Line(0, 0, 0, 60), Curve(-160, 100, 0, 60, 160, 90), Line(-160, 100, -160, 150), Line(160, 90, 160, 120), Curve(60, 200, 160, 120, 240, 180), Line(60, 200, 60, 240), Line(240, 180, 240, 220), Line(-160, 150, -220, 200), Line(-160, 150, -100, 230)), Ink, 3);
        Colour[] hues = [Red, Blue, Gold, Ink.Lighter(0.1f), Coral, Teal];
        var discs = new (float X, float Y, float R)[] { (-220, 230, 34), (-100, 260, 28), (60, 270, 30), (240, 250, 38), (0, 90, 20) };
        for (var i = 0; i < discs.Length; i++)
        {
            p.Fill(Oval(discs[i].X, discs[i].Y, discs[i].R, discs[i].R * 0.8f), hues[(i + d.Count(0, 6)) % 6]).Shade(0.15f);
        }
    }
}
