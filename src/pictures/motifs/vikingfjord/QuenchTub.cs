namespace Tavorin.Pictures.Motifs;

/// <summary>A half-barrel of water for quenching hot iron, a cloud of steam puffing off it.</summary>
internal sealed class QuenchTub : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Fill(Oval(0, -90, 80, 14), Teal.Darker(0.2f)).With(Oval(10, -92, 40, 5), Azure.Alpha(0.7f));
        p.Fill("M-80-90H80L70 0H-70Z", Across(Wood.Lighter(0.2f), Wood, Wood.Darker(0.3f))).Lines(Many(7, i => Line(-60 + i * 20, -90, -54 + i * 18, 0)), Bark.Alpha(0.5f), 1.6f)
            .With(Box(-84, -74, 168, 9) | Box(-84, -24, 168, 9), FjordFolk.Iron).Round();
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Circle(-10, -120, 20) | Circle(16, -150, 26) | Circle(-6, -186, 30), White.Alpha(0.5f));
        }
    }
}
