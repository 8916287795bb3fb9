namespace Tavorin.Pictures.Motifs;

/// <summary>A log gum: a hollowed section of trunk stood on end, with a board roof and a bee door cut in its bark.</summary>
internal sealed class LogGumHive : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Fill(Box(-70, -260, 140, 260, 20), Bark).Lines(Many(6, i => Curve(-60 + i * 24, -250, -56 + i * 24 + d.Near(0, 6), -130, -62 + i * 24, -10)), Bark.Darker(0.3f), 4)
            .With(Oval(20, -140, 12, 22), Bark.Darker(0.25f)).Round();
        p.Fill(Oval(0, -100, 16, 11), ApiaryTouches.Fuzz);
        p.Fill(Poly(-96, -250, 0, -300, 96, -250, 96, -236, -96, -236).Rounded(4), Wood.Darker(0.1f)).Lines(Line(0, -298, 0, -236), Wood.Darker(0.35f), 4).Shade(0.2f);
        p.Fill(Oval(-30, -300, 18, 10), Slate.Lighter(0.3f)).Model();
        p.MeadowBee(30, -110, 26, -10);
        p.MeadowBee(-60, -180, 24, 30);
        p.MeadowBee(60, -200, 22, -30);
    }
}
