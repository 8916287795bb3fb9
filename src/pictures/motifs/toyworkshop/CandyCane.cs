namespace Tavorin.Pictures.Motifs;

/// <summary>A giant candy cane stuck in the snow, with a bow at its crook.</summary>
internal sealed class CandyCane : Motif
{
    public override void Draw(Pen p)
    {
        var stripe = p.Dice.Pick(Red, Red, WorkshopTouches.Holly);
        p.Shadow(30);
        p.CandyStripe(Svg("M0 0V-170Q0-210 36-210Q70-210 70-176V-160"), 26, stripe);
        p.Both(() => p.Fill(Leaf(0, -150, 30, -170, 14), Gold).Shade(0.2f));
        p.Fill(Circle(0, -150, 8), Gold.Darker(0.15f));
    }
}
