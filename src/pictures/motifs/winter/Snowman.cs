/*
 * Piles up the figure from the lowest ball to the hat, so that later pieces overlap the ones
 * beneath; one dice-picked scarf colour also serves for the hat band.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Snowman : Motif
{
    public override void Draw(Pen p)
    {
        var (scarf, snow) = (p.Dice.Pick(Red, Teal, Coral, Violet), Down(White, 0xD2E8FF, 0xB4D4FA));
        p.Shadow(70);
        p.Fill(Oval(0, -44, 58, 47), snow).With(Circle(6, -52, 4.5f) | Circle(6, -32, 4.5f), Ink).Shade(0.14f, 0.16f);
        p.Part();
        p.Both(() => p.Stroke("M36-116L70-132L88-152M70-132L92-130M78-141L74-156", Bark, 4));
        p.Fill(Oval(0, -108, 44, 38), snow).With(Circle(6, -110, 4) | Circle(6, -92, 4), Ink).Shade(0.14f, 0.16f);
        p.Fill("M-30-140L-12-136L-18-82L-40-86Z", scarf.Darker(0.1f)).Lines(Rustic.Courses(-44, -120, 40, 26, 3), Cream, 4);
        p.Part();
        // Five mouth dots swing from -40 to 40 degrees before being moved to the face, so the
        // middle one, not turned at all, lands at 3, -149.
        p.Fill(Circle(0, -164, 32), snow).With(Circle(-18, -158, 6) | Circle(22, -158, 5), Pink).With(Many(5, i => Circle(0, 17, 2).Turned(i * 20 - 40).Moved(3, -166)), Ink).Shade(0.12f, 0.14f);
        p.Stroke("M-28-141Q0-126 28-141", scarf, 14);
        p.Eye(-8, -171, 3.8f);
        p.Eye(14, -171, 3.8f);
        p.Fill("M2-167L40-158L2-157Z", Orange).Shade();
        p.Part();
        // This frame lasts to the end of the method, so whatever follows tilts with the hat.
        using var hat = p.At(-3, -188, p.Dice.Near(-6, 6));
        p.Fill(Poly(-22, 0, -26, -42, 26, -42, 22, 0).Rounded(4) | Box(-38, -4, 76, 8, 4), Ink).With(Box(-30, -14, 60, 10), scarf).Shine();
        p.Fill(Star(12, -14, 10, 5, 6), Green).With(Circle(12, -14, 3.4f), Red);
    }
}
