namespace Tavorin.Pictures.Motifs;

/// <summary>A tall old bicycle with one huge front wheel and a tiny one behind, the saddle high on top.</summary>
internal sealed class PlayPennyFarthing : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var frame = d.Pick(Ink.Lighter(0.1f), Red.Darker(0.1f), Forest);
        p.Shadow(110);
        p.Stroke(Many(16, i => Line([40, -130, .. Polar(40, -130, 118, i * 22.5f)])), Steel, 3);
        p.Fill(Circle(40, -130, 130) - Circle(40, -130, 116), Ink).Shine(0.2f);
        p.Stroke(Many(6, i => Line([-140, -34, .. Polar(-140, -34, 26, i * 60)])), Steel, 3);
        p.Fill(Circle(-140, -34, 34) - Circle(-140, -34, 24), Ink);
        p.Stroke(Curve(40, -260, -40, -250, -110, -140, -140, -34), frame, 12);
        p.Stroke(Line(40, -130, 40, -276), frame, 10);
        p.Fill(Oval(10, -272, 36, 12), Bark).Shine(0.2f);
        p.Stroke(Line(20, -290, 90, -300), Steel, 6);
        p.Fill(Circle(40, -130, 14), Exhibits.Brass).Model();
    }
}
