namespace Tavorin.Pictures.Motifs;

/// <summary>A stock horse at a canter with a drover in the saddle, cracking a whip over the cattle.</summary>
internal sealed class StockHorse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Bark, Wood.Darker(0.1f), Ink.Lighter(0.15f), Brick.Darker(0.2f));
        p.Shadow(110);
        p.Stroke(Many(Line(-70, -110, -100, -60, -110, -20), Line(60, -110, 90, -70, 120, -70)), coat.Darker(0.2f), 16);
        p.Fill(Curve(-90, -150, -130, -130, -140, -80).Limb(14, 10, 6), Ink.Lighter(0.1f));
        p.Fill(Blob(-96, -110, -90, -160, 40, -170, 90, -140, 80, -100, -60, -90), coat).Shade(0.22f);
        p.Stroke(Many(Line(-50, -100, -30, -60, -40, -10), Line(40, -100, 60, -50, 70, -10)), coat.Darker(0.05f), 16);
        p.Fill(Curve(70, -150, 110, -210, 130, -200).Limb(30, 22, 14), coat).Shade(0.15f);
        p.Fill(Blob(110, -220, 160, -200, 170, -176, 150, -170, 110, -190), coat.Lighter(0.05f)).Shade(0.1f);
        p.Fill(Curve(72, -170, 100, -220, 120, -226).Limb(10, 6), Ink.Lighter(0.1f));
        p.Fill(Leaf(118, -220, 118, -244, 6), coat.Darker(0.1f));
        p.Eye(134, -206, 3);
        p.Fill(Box(-40, -180, 70, 30, 10), Bark.Darker(0.3f));
        p.Part();
        using (p.At(-6, -150, 0, 0.9f))
        {
            p.Bushie(6, [(30, -70), (60, -120)], d.Pick(Blue, Teal, Red, Cream.Darker(0.2f)), () => p.Stroke(Curve(60, -120, 100, -180, 160, -150, 200, -170), Bark.Darker(0.3f), 3), seated: true);
        }
    }
}
