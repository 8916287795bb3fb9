namespace Tavorin.Pictures.Motifs;

/// <summary>A stock horse turned out in the paddock, head down to the grass, with a pale blaze and a swishing tail.</summary>
internal sealed class GrazingHorse : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Wood, Bark.Lighter(0.1f), Brick.Darker(0.1f), Gold.Darker(0.3f));
        p.Shadow(110);
        p.Stroke(Many(Line(-70, -100, -80, 0), Line(60, -100, 70, 0)), coat.Darker(0.2f), 14);
        p.Fill(Curve(-90, -140, -120, -100, -110, -50).Limb(14, 10, 6), Ink.Lighter(0.15f));
        p.Fill(Blob(-96, -110, -90, -160, 40, -170, 90, -140, 80, -100, -60, -90), coat).Shade(0.22f);
        p.Stroke(Many(Line(-50, -100, -46, 0), Line(40, -100, 44, 0)), coat, 14);
        p.Fill(Curve(70, -150, 110, -100, 130, -30).Limb(28, 20, 14), coat).Shade(0.15f);
        p.Fill(Blob(116, -50, 150, -20, 146, 0, 120, -10), coat.Lighter(0.05f)).With(Leaf(130, -40, 146, -8, 4), White);
        p.Fill(Curve(70, -160, 100, -110, 118, -60).Limb(8, 5), Ink.Lighter(0.15f));
        p.Eye(126, -34, 2.6f);
    }
}
