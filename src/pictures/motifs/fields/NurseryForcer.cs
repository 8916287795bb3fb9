namespace Tavorin.Pictures.Motifs;

/// <summary>A tall clay rhubarb forcer with its lid off, pink stalks and crinkled leaves bursting out of the top.</summary>
internal sealed class NurseryForcer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        p.Stroke("M-20-140L-40-220M0-140V-240M20-140L44-210", Pink.Mix(Red, 0.4f), 10);
        p.Fill(Puff(-46, -230, 40, 26, 8, d) | Puff(6, -250, 42, 28, 8, d) | Puff(52, -220, 38, 24, 8, d), Green.Mix(Lime, 0.2f)).Lines(Many(Curve(-60, -230, -46, -224, -30, -232), Curve(-10, -250, 6, -244, 24, -252), Curve(40, -220, 52, -214, 66, -222)), Green.Darker(0.25f), 2).Shade(0.2f);
        p.Fill("M-56 0C-70-60-60-120-40-144H40C60-120 70-60 56 0Z", HomeDetails.Terracotta).Lines("M-62-40H62", HomeDetails.Terracotta.Darker(0.2f), 4).Round();
        p.Fill(Oval(-70, -10, 30, 10).Turned(-20, -70, -10), HomeDetails.Terracotta.Darker(0.1f)).With(Circle(-70, -22, 8), HomeDetails.Terracotta.Lighter(0.2f));
    }
}
