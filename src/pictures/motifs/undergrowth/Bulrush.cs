namespace Tavorin.Pictures.Motifs;

/// <summary>A bulrush like a mast: a tall stem with a velvet brown head, and a blade that folds over.</summary>
internal sealed class Bulrush : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var lean = d.Near(0, 30);
        p.Shadow(40);
        p.Fill(Curve(0, 0, 30, -200, 80, -300, 140, -330).Limb(36, 26, 16, 4), Green.Darker(0.1f)).Shade(0.3f);
        p.Stroke(Curve(0, 0, lean * 0.3f, -300, lean, -560), Green.Darker(0.2f), 14);
        using var head = p.At(lean, -560, lean * 0.05f);
        p.Fill(Box(-34, 0, 68, 200, 34), Down(Bark.Lighter(0.1f), Bark.Darker(0.1f))).Lines(Many(10, i => Line(-34, 14 + i * 18, 34, 10 + i * 18)), Bark.Darker(0.25f), 2).Round();
        p.Stroke(Line(0, 0, 0, -60), Straw.Mix(Bark, 0.4f), 6);
    }
}
