namespace Tavorin.Pictures.Motifs;

/// <summary>A coil of bright climbing rope with its karabiners, and an ice axe laid beside.</summary>
internal sealed class ColdRopeCoil : Motif
{
    public override void Draw(Pen p)
    {
        var rope = p.Dice.Pick(Coral, Lime, Orange, Pink);
        p.Shadow(100);
        p.Stroke("M-100-6L60-30", Slate.Darker(0.2f), 6);
        p.Fill(Poly(60, -44, 100, -30, 62, -20), Steel).Shade(0.2f);
        p.Stroke(Many(5, i => Oval(-20, -36, 56 - i * 5, 30 - i * 3)), rope, 6);
        p.Stroke(Many(2, i => Oval(-20, -36, 60 - i * 18, 32 - i * 10)), rope.Darker(0.25f), 2);
        p.Stroke("M24-30Q40 0 70-6", rope, 6);
        p.Stroke(Circle(80, -8, 8) | Circle(96, -4, 8), Steel, 3);
    }
}
