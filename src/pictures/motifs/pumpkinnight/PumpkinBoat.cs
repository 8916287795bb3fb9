/*
 * Sandwiches the frog between the inside of the boat and its hull. The dark opening is painted
 * first, then the frog and oar, and then the hull, which hides the frog's lower part and some of
 * the oar. Drawing the frog any later would put it in front of the boat.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hollowed pumpkin afloat as a little boat, a frog at the oar and a candle lantern on a stick at the bow.</summary>
internal sealed class PumpkinBoat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (rind, skin) = (d.Pick(NightTouches.Rinds), d.Pick<Colour>(0x8CC84A, 0x6FB85A, 0xA8C848));
        p.Stroke("M62-70L104-150", Wood, 5);
        p.Stroke("M104-150V-132", Ink, 2);
        // The frame starts where the string ends, so lantern and halo share its origin.
        using (p.At(104, -132))
        {
            p.Fill(Oval(0, 16, 14, 16), Outward(((Colour)0xFFF4C2).Exact, Lamplight, Orange.Exact));
            p.Fill(Box(-6, -2, 12, 5, 2) | Box(-6, 30, 12, 5, 2), Ink);
            p.Halo(0, 16, 70);
        }

        p.Fill(Oval(0, -64, 104, 16), rind.Darker(0.45f)).With(Oval(0, -60, 90, 10), Cream.Mix(rind, 0.5f));

        // The frog sits in the hull, pulling on its oar.
        using (p.At(-10, -84))
        {
            p.Fill(Oval(0, 0, 38, 34), skin).With(Oval(4, 8, 22, 20), Lemon.Mix(skin, 0.3f)).Shade(0.2f);
            p.Both(() => p.Fill(Circle(18, -30, 13), skin).With(Circle(18, -31, 9), White.Exact).With(Circle(19, -30, 5.5f), Ink.Darker()).Shade(0.1f));
            p.Stroke("M-14-8Q0 2 14-8", Ink, 2.4f);
            p.PinkCheeks(0, -10, 5, 22);
            p.Stroke("M-30 0Q-56-10-70-2", skin.Darker(0.1f), 10);
        }

        p.Stroke("M-130 30L-60-90", Wood.Lighter(0.1f), 6);
        p.Fill(Leaf(-136, 40, -112, 4, 12), Wood.Lighter(0.1f));
        var hull = Svg("M-106-64C-112 0-60 26 0 26C60 26 112 0 106-64Z");
        p.Fill(hull, rind).Lines(Many(5, i => Svg("M0 0Q-6 40 0 86").Moved(-64 + i * 32, -64).Scaled(1, 1)), rind.Darker(0.25f), 3).Shade(0.2f).Shine(0.06f);
        // Subtracting the inner oval leaves a ring, and the box keeps only its near half, from y =
        // -64 down. The far half would otherwise cross the frog.
        p.Fill((Oval(0, -64, 106, 16) - Oval(0, -66, 98, 12)) & Box(-110, -64, 220, 30), rind.Lighter(0.2f));
        p.Stroke("M70-40C90-30 100-48 92-58", Forest, 5);
        p.Fill(Leaf(86, -44, 120, -30, 10), Green);
        p.Waterline(96);
    }
}
