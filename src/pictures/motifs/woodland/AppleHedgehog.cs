/*
 * Draws the feet, the spiny back, the face and then the apple on top, its colour picked from the
 * dice.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class AppleHedgehog : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(86);
        p.Fill(Oval(-36, -3, 13, 6) | Oval(30, -3, 13, 6), Bark.Darker());
        // The box cuts the 22-pointed star off flat at y = -6, and the quills fan from -110 to 55
        // in steps of 11.
        p.Fill(Star(-12, -30, 78, 60, 22) & Box(-100, -120, 200, 114), Wood.Darker(0.15f)).Lines(Many(16, i => Line(0, -28 - i % 2 * 18, 0, -42 - i % 2 * 18).Turned(i * 11 - 110).Moved(-10, -26)), Straw, 3).Shade(0.12f);
        p.Fill("M16-8C0-60 48-76 64-44Q76-34 94-34Q80-2 16-8Z", Straw).With(Circle(52, -24, 7), Pink).Shade(0.14f);
        p.Fill(Circle(93, -34, 7) | Circle(26, -56, 8), Ink);
        p.Eye(56, -40, 4);
        p.Fill(Leaf(-20, -128, 6, -146, 14), Green);
        p.Fill(Circle(-22, -108, 24), p.Dice.Pick(Red, Lime, Gold)).Model();
    }
}
