namespace Tavorin.Pictures.Motifs;

/// <summary>A sunflower grown taller than a child by the fence, its great face turned to the sun.</summary>
internal sealed class PlaySunflower : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Curve(0, 0, 10, -200, 0, -400), Green.Darker(0.15f), 14);
        p.Fill(Leaf(4, -160, -90, -200, 34) | Leaf(6, -260, 90, -300, 30), Green).Shade(0.2f);
        p.Fill(Many(14, i => Oval(0, -48, 18, 40).Turned(i * 360f / 14).Moved(0, -430)), d.Pick(Gold, Lemon, Orange)).Shade(0.15f);
        p.Fill(Circle(0, -430, 40), Bark).With(Many(12, i => Circle(d.Between(-28, 28), d.Between(-458, -402), 4)), Bark.Darker(0.3f)).Model();
    }
}
