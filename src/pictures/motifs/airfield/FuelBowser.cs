/*
 * Draws a tanker lorry whose two colours trade places: the tank is banded in the cab's colour and
 * the cab in the tank's.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stubby fuel bowser lorry with its round tank and a coiled hose, about 260 long.</summary>
internal sealed class FuelBowser : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (tank, cab) = d.Pick((Red, Cream), (Gold, Red), (Teal, Gold), (Blue, White));
        p.Shadow(150);
        p.Fill(Box(-150, -130, 190, 96, 44), tank).With(Box(-150, -90, 190, 14), cab).Round();
        p.Fill(Box(-80, -142, 40, 14, 4), Steel).Round();
        p.Stroke(Circle(-150, -70, 20), Ink, 5);
        p.Fill("M50-34V-124Q50-134 60-134H98Q112-134 118-120L140-80Q146-70 146-60V-34Z", cab).With(Svg("M62-122H96L112-88H62Z"), Down(Navy, Azure)).With(Box(50, -64, 96, 10), tank).Shade(0.2f).Shine(0.1f);
        // The chassis overlaps the lower edges of tank and cab, both at y = -34, and bridges the
        // gap of 10 between them. The wheels come afterwards to lie over it.
        p.Fill(Box(-160, -38, 310, 14, 4), Ink.Lighter(0.1f));
        p.Fill(Oval(142, -54, 7, 7), Lamplight);
        Aviators.Wheel(p, -100, -20, 22, Steel);
        Aviators.Wheel(p, 90, -20, 22, Steel);
    }
}
