namespace Tavorin.Pictures.Motifs;

/// <summary>Tall sunflowers grown in a pot under the glass, heads turned to the little sun.</summary>
internal sealed class DomeSunflowers : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Shadow(50);
        p.Stroke(Many(Curve(-10, -50, -20, -140, -30, -220), Curve(10, -50, 24, -120, 30, -170)), Green, 8);
        p.Fill(Leaf(-16, -110, -60, -140, 14) | Leaf(18, -100, 60, -120, 12), Green).Shade();
        foreach (var (x, y, r) in new[] { (-30f, -220f, 34f), (30f, -170f, 26f) })
        {
            p.Fill(Star(x, y, r * 1.5f, r, 12), Gold).With(Circle(x, y, r * 0.6f), Bark).Shade(0.2f);
        }

        p.Fill(Poly(-40, -56, 40, -56, 30, 0, -30, 0), p.Dice.Pick(Coral, Blue, Teal)).Round();
    }
}
