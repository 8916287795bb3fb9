namespace Tavorin.Pictures.Motifs;

/// <summary>A butterfly kite with painted eyes on its four wings and two long ribbon tails; the origin is its middle.</summary>
internal sealed class ButterflyKite : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wing, spot) = d.Pick<(Colour, Colour)>((Pink, Violet), (Gold, Red), (Azure, Navy), (Lime, Teal));
        using var tilt = p.At(0, 0, d.Near(10, 12));
        p.Stroke(Curve(-10, 40, -40, 140, 10, 220) | Curve(10, 40, 50, 130, 20, 230), d.Pick(Red, Gold), 4);
        p.Both(() =>
        {
            p.Fill(Svg("M6-10C40-90 120-90 110-20C100 10 40 10 6 0Z"), wing).With(Circle(64, -46, 18), spot).With(Circle(64, -46, 8), Cream).Shade(0.14f);
            p.Fill(Svg("M6 4C40 20 90 40 70 90C50 110 20 60 6 20Z"), wing.Darker(0.1f)).With(Circle(50, 56, 10), spot).Shade(0.14f);
        });
        p.Fill(Oval(0, 0, 10, 46), Ink.Lighter(0.2f));
        p.Stroke(Curve(-4, -44, -14, -70, -26, -76) | Curve(4, -44, 14, -70, 26, -76), Ink, 2.4f);
    }
}
