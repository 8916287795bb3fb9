namespace Tavorin.Pictures.Motifs;

/// <summary>A swirled lollipop as big as a child's face, on a stick.</summary>
internal sealed class Lollipop : Motif
{
    public override void Draw(Pen p)
    {
        var (a, b) = p.Dice.Pick((Pink, White), (Coral, Lemon), (Teal, White), (Violet, Pink));
        p.Stroke(Line(0, 0, 0, -110), Cream.Darker(0.1f), 7);
        p.Fill(Circle(0, -150, 46), a).Lines(Svg("M0-150m-4 0a4 4 0 1 1 8 0a12 12 0 1 1-24 0a20 20 0 1 1 40 0a28 28 0 1 1-56 0a36 36 0 1 1 72 0"), b, 7).Model();
        p.Fill(Svg("M-4-108Q-20-100-24-90L0-100L24-90Q20-100 4-108Z"), Gold);
    }
}
