namespace Tavorin.Pictures.Motifs;

/// <summary>An old canvas tent of the fishing camp, its flap tied back and a lamp glowing inside in the finished picture.</summary>
internal sealed class FishCampTent : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var canvas = d.Pick(Green.Mix(BayouKit.Olive, 0.4f), Orange.Darker(0.1f), Teal.Darker(0.1f));
        p.Shadow(180);
        p.Stroke(BayouKit.Seg(-200, 0, -150, -40) | BayouKit.Seg(200, 0, 150, -40), Straw.Darker(0.2f), 3);
        p.Fill(Poly(-160, 0, 0, -200, 160, 0).Rounded(6), canvas).Lines(Line(0, -200, 0, 0), canvas.Darker(0.25f), 4).Shade(0.25f).Shine(0.05f);
        p.Fill(Poly(-50, 0, 0, -130, 50, 0), Ink.Lighter(0.2f));
        p.Fill(Poly(0, -130, 50, 0, 90, 0, 30, -110).Rounded(4), canvas.Lighter(0.15f)).Shade(0.2f);
        p.Stroke(Line(0, -200, 0, -236), Wood, 6);
        p.Fill(Poly(0, -236, 40, -226, 0, -214), Red);
        using (p.Finale())
        {
            p.Fill(Poly(-44, 0, 0, -118, 44, 0), Down(Lamplight, Orange.Exact));
            p.Glow(0, -40, 140, Lamplight, 0.45f);
        }
    }
}
