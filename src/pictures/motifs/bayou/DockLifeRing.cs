namespace Tavorin.Pictures.Motifs;

/// <summary>A red and white life ring hung on a post with a coil of rope.</summary>
internal sealed class DockLifeRing : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var band = d.Pick(Red, Orange, Coral);
        p.Shadow(40);
        p.Fill(Box(-10, -220, 20, 220, 4), Wood.Mix(Slate, 0.3f)).Round();
        var ring = Circle(0, -150, 56) - Circle(0, -150, 30);
        p.Fill(ring, White).With(Many(4, i => Box(-10, -214, 20, 40).Turned(45 + i * 90, 0, -150)), band).Model();
        p.Stroke(Circle(0, -150, 43), Straw.Darker(0.2f), 3);
        p.Fill(Oval(0, -60, 30, 16) - Oval(0, -60, 14, 6), Straw.Darker(0.1f)).Lines(Oval(0, -60, 22, 11), Wood, 2).Shade(0.2f);
    }
}
