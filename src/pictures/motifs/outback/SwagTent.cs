namespace Tavorin.Pictures.Motifs;

/// <summary>A dome tent pitched on the red ground, its fly sheet bright and its door rolled up.</summary>
internal sealed class SwagTent : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fly = d.Pick(Orange, Lime.Darker(0.1f), Blue, Coral);
        p.Shadow(150);
        p.Fill(Svg("M-150 0Q-120-150 0-160Q120-150 150 0Z"), fly).Lines(Curve(-150, 0, -40, -150, 100, -100, 150, 0) | Curve(-150, 0, 40, -150, 120, -60), fly.Darker(0.2f), 4).Shade(0.25f);
        p.Fill(Svg("M-50 0Q-40-100 0-110Q40-100 50 0Z"), Ink.Lighter(0.2f));
        p.Fill(Oval(0, -112, 40, 10), fly.Lighter(0.2f)).Shade(0.2f);
    }
}
