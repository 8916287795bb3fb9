/*
 * Paints a white body with a coloured back, then the head, beak, comb, feet and eye over it,
 * reusing one picked colour for back and head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plump ptarmigan turning white for winter, mottled brown on its back, a red comb over the eye.</summary>
internal sealed class ColdPtarmigan : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var back = d.Pick(Wood, Bark.Lighter(0.2f), Straw.Darker(0.2f));
        p.Shadow(70);
        p.Fill("M-70-50Q-96-66-104-50Q-90-40-66-34Z", Ink);
        // The tail is already down, so the body covers its root. The twelve mottles take their
        // centres from the dice, x from -60 to 30 and y from -90 to -50, which keeps them to the
        // upper body.
        p.Fill("M-74-40C-70-96 20-110 52-70C66-40 40 0 0-2H-40Q-76-10-74-40Z", White)
            .With(Svg("M-74-44C-66-92 10-106 40-80Q0-70-20-40Q-50-30-74-44Z"), back)
            .With(Many(12, _ => Oval(d.Between(-60, 30), d.Between(-90, -50), 6, 4)), back.Darker(0.3f)).Shade(0.16f);
        p.Fill(Circle(48, -88, 24), back).With(Svg("M36-70Q50-64 70-72L66-90Q56-74 36-80Z"), White).Shade(0.1f);
        p.Fill(Poly(70, -92, 84, -86, 70, -82), Ink);
        p.Fill(Leaf(40, -104, 62, -104, 8, -6), Red);
        p.Fill(Oval(-10, 0, 14, 5) | Oval(16, 0, 14, 5), White);
        p.Eye(54, -94, 3.2f);
    }
}
