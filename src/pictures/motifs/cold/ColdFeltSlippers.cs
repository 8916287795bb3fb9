namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of felt slippers warming by the stove, pompoms on their toes.</summary>
internal sealed class ColdFeltSlippers : Motif
{
    public override void Draw(Pen p)
    {
        var felt = p.Dice.Pick(Red, Teal, Plum, Gold.Darker(0.1f));
        p.Shadow(100);
        foreach (var x in new[] { -46f, 40f })
        {
            p.Fill(Svg("M-50 0Q-56-30-30-36L20-40Q50-40 56-16Q56 0 40 0Z").Moved(x, 0), felt).With(Oval(x - 20, -30, 18, 7), felt.Darker(0.3f)).Shade(0.16f);
            p.Fill(Circle(x + 44, -26, 11), White).Shade(0.2f, 0.14f);
        }
    }
}
