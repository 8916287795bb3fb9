namespace Tavorin.Pictures.Motifs;

/// <summary>A sand goanna striding across the red earth: a long spotted body, a forked tongue and a whip of a tail.</summary>
internal sealed class Goanna : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(OutbackTouches.Khaki.Darker(0.25f), Bark.Lighter(0.1f), Slate.Mix(OutbackTouches.Khaki, 0.5f));
        p.Shadow(100);
        p.Stroke(Line(-40, -16, -60, -2, -70, 0) | Line(40, -16, 60, -4, 70, 0) | Line(-30, -16, -10, 0) | Line(50, -16, 30, 4), skin.Darker(0.2f), 9);
        p.Fill(Curve(-40, -20, -110, -20, -160, -40, -200, -30).Limb(16, 10, 5, 1) | Oval(10, -22, 60, 16) | Curve(60, -26, 90, -34, 120, -30).Limb(11, 9, 6), skin)
            .With(Many(16, i => Circle(-120 + i * 14, -24 + d.Near(0, 3), 3.5f)), Cream.Darker(0.1f)).Shade(0.25f);
        p.Stroke(Line(124, -30, 140, -28, 146, -32) | Line(140, -28, 146, -24), Red, 2);
        p.Eye(104, -36, 2.6f);
    }
}
