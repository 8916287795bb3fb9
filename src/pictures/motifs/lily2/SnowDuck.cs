/*
 * Piles up a still figure, body then head, and dresses it with bill, pebbles, twigs, hat and
 * scarf, with dice choosing just the clothes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A duck built of snow on the bank, with a carrot bill, pebble eyes and a twig tail.</summary>
internal sealed class SnowDuck : Motif
{
    public override Movement Movement => Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        p.Fill("M-96-40C-90-90-30-100 20-90Q60-80 70-40Q74 0 40 0H-70Q-100-6-96-40Z", Down(White, Steel.Lighter(0.5f))).Shade(0.25f);
        p.Fill(Circle(48, -120, 42), Down(White, Steel.Lighter(0.45f))).Model();
        p.Fill("M86-128L140-116L86-104Z", Orange).Lines("M96-122l4 10M110-120l4 8", Brick, 2).Shade();
        // Eyes and buttons share one fill; the buttons sit at x = 14, 32 and 50, the middle one 6
        // lower.
        p.Fill(Circle(58, -132, 7) | Circle(30, -134, 6) | Many(3, i => Circle(14 + i * 18, -60 + i % 2 * 6, 6)), Ink);
        p.Stroke(Line(-88, -60, -130, -86) | Line(-110, -72, -120, -96) | Line(-100, -50, -136, -58), Bark, 5);
        p.Fill(Svg("M10-160Q30-192 62-178L70-160Q40-150 10-160Z"), d.Pick(Red, Blue, Green, Violet)).With(Circle(40, -190, 12), White).Round();
        // The scarf covers the overlap where the head's foot (-78) meets the body's top.
        p.Fill(Svg("M6-92Q50-80 90-96L92-82Q50-66 4-80Z"), d.Pick(Coral, Gold, Azure)).Lines("M30-86l0 12M60-84v12", White.Alpha(0.7f), 4);
    }
}
