namespace Tavorin.Pictures.Motifs;

/// <summary>The feathery leaves of ferns, cycads and palms.</summary>
internal static class Fronds
{
    /// <summary>A frond that sets out from a point, by degrees from upright, and arches under its own weight.</summary>
    public static void Frond(this Pen p, float x, float y, float degrees, float length, Colour colour, float droop = 0.3f, float width = 0.2f)
    {
        var (middle, tip) = (Polar(x, y, length * 0.55f, degrees * 0.8f), Polar(x, y, length, degrees));
        var rib = new Backbone(x, y, middle[0], middle[1], tip[0], tip[1] + length * droop * Math.Min(1, Math.Abs(degrees) / 70));
        var leaflet = Svg("M-5 0Q-4-14 9-22Q7-8 5 0Q7 8 9 22Q-4 14-5 0Z").Scaled(length / 100, length * width / 22);
        p.Fill(Many(9, i => rib.Carry(leaflet.Scaled(1.2f - i * 0.06f, Math.Min(0.7f + i * 0.2f, 1.35f - i * 0.13f)), 0.2f + i * 0.1f)), Down(colour.Lighter(0.18f), colour));
        p.Fill(rib.Flesh(length * 0.035f, 1), colour.Lighter(0.35f));
    }

    /// <summary>A crown of fronds, the outer ones in shadow.</summary>
    public static void FrondCrown(this Pen p, float x, float y, float spread, float length, Colour colour, float droop = 0.3f, float width = 0.2f)
    {
        foreach (var (side, dark) in new[] { (-1, 0.3f), (1, 0.35f), (-0.3f, 0.2f), (0.35f, 0.22f), (-0.65f, 0), (0.68f, 0.08f), (0.02f, 0) })
        {
            p.Frond(x, y, p.Dice.Near(side * spread, 7), length * p.Dice.Near(0.85f + Math.Abs(side) * 0.15f, 0.08f), colour.Darker(dark), droop, width);
        }
    }
}
