namespace Tavorin.Pictures.Motifs;

/// <summary>A wicker basket with a high handle, a cloth, and jars and a comb peeping out.</summary>
internal sealed class HoneyBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Stroke(Svg("M-80-90Q0-240 80-90"), Wood.Darker(0.2f), 10);
        p.Fill(Box(-50, -150, 40, 60, 12), ApiaryTouches.Honey).Round(0.3f);
        p.Fill(Box(-52, -160, 44, 14, 5), Red);
        p.Fill(Poly(0, -130, 60, -140, 70, -90, 10, -90).Rounded(6), ApiaryTouches.Comb).With(ApiaryTouches.Cells(new SKRect(0, -145, 75, -85), 8), ApiaryTouches.Honey);
        p.Fill(Svg("M-96-100Q-60-120-20-96Q20-120 96-100L80-90H-80Z"), d.Pick(Red, Blue, Green)).With(Many(5, i => Box(-90 + i * 40, -120, 20, 30)), White.Alpha(0.6f));
        p.Wickerwork(Svg("M-90-96H90L70 0H-70Z"));
    }
}
