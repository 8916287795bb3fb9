namespace Tavorin.Pictures.Motifs;

/// <summary>A snow squirrel built on a deck: snowballs with stick arms, acorn eyes, a scarf and snow-ear tufts.</summary>
internal sealed class BoughSnowfolk : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Stroke(Line(-40, -120, -100, -170) | Line(40, -120, 100, -160), Bark, 7);
        p.Fill(Curve(-50, -30, -120, -60, -110, -160, -70, -170).Limb(20, 34, 30, 16), White).Shade(0.2f);
        p.Fill(Circle(0, -64, 66) | Circle(0, -170, 48), White).Model();
        p.Fill(Poly(-30, -200, -20, -240, -6, -208) | Poly(6, -208, 22, -244, 30, -200), White);
        p.Fill(Box(-44, -132, 88, 20, 8) | Box(10, -132, 22, 70, 6), p.Dice.Pick(Red, Teal, Violet)).Shade(0.2f);
        p.Eye(-14, -180, 7);
        p.Eye(18, -180, 7);
        p.Fill(Poly(0, -166, 34, -160, 0, -154), Orange);
        p.Fill(Many(3, i => Circle(0, -84 + i * 26, 6)), Bark);
    }
}
