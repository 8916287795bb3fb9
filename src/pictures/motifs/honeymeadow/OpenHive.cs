namespace Tavorin.Pictures.Motifs;

/// <summary>A hive opened for inspection: its roof leant against the stand and the top bars of the frames showing, bees boiling up.</summary>
internal sealed class OpenHive : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(ApiaryTouches.HivePaints);
        p.Shadow(170);
        p.Fill(Box(-150, -60, 24, 60, 4) | Box(126, -60, 24, 60, 4), Bark).Round();
        p.Fill(Box(-170, -76, 340, 18, 4), Wood.Darker(0.2f)).Shine(0.2f);
        p.Fill(Box(-140, -300, 280, 224, 4), paint).Lines(Line(-120, -188, 120, -188), paint.Darker(0.2f), 6).With(Box(-40, -110, 80, 14, 6), ApiaryTouches.Fuzz).Shade(0.16f);
        p.Fill(Poly(-150, -300, -110, -340, 110, -340, 150, -300), paint.Darker(0.3f));
        p.Fill(Many(9, i => Box(-120 + i * 27, -344, 18, 16, 3)), Wood.Lighter(0.1f)).Shade(0.2f);
        var roof = d.Pick(ApiaryTouches.HivePaints);
        p.Fill(Poly(150, -40, 190, -300, 230, -290, 200, -30).Rounded(4), roof).Shade(0.25f);
        for (var i = 0; i < 9; i++)
        {
            p.MeadowBee(d.Between(-140, 140), d.Between(-440, -330), 26, d.Near(0, 40));
        }
    }
}
