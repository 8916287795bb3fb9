/*
 * Draws the bird from tail to head, with the body laid over the point where the tail feathers
 * meet. The head has its own tilted frame, which holds the beard, brow, bill and eye together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A capercaillie cock of the old pinewood, his tail fanned and his beard of feathers raised as he displays.</summary>
internal sealed class Capercaillie : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        p.Stroke(Many(Line(-4, -30, -8, 0), Line(12, -30, 14, 0)), Slate, 6);
        // Nine feathers spread from (-40, -70) at angles of 200 to 344 degrees, where the sine is
        // negative and so points up; the fifth, at 272, ends near (-36, -180). The white spots
        // reuse the angles at radius 96, just inside the tips at 110.
        p.Fill(Many(9, i => Leaf(-40, -70, -40 + MathF.Cos((200 + i * 18) * MathF.PI / 180) * 110, -70 + MathF.Sin((200 + i * 18) * MathF.PI / 180) * 110, 30)), Ink.Lighter(0.15f))
            .With(Many(9, i => Circle(-40 + MathF.Cos((200 + i * 18) * MathF.PI / 180) * 96, -70 + MathF.Sin((200 + i * 18) * MathF.PI / 180) * 96, 5)), White.Alpha(0.8f)).Shade(0.1f);
        p.Fill(Svg("M-60-60Q-50-110 10-110Q50-106 40-60Q30-24-10-24Q-50-28-60-60Z"), Ink.Lighter(0.05f)).With(Oval(0, -80, 30, 20), Forest.Darker(0.2f)).With(Svg("M-40-90Q-10-100 20-92L10-70Q-20-72-40-90Z"), Bark).Shade(0.14f).Shine(0.05f);
        // The tilt of -20 lifts the bill, and lasts to the end of the method.
        using var head = p.At(34, -124, -20);
        p.Fill(Oval(0, 0, 18, 16) | Poly(-10, 8, 10, 8, 0, 30), Slate.Darker(0.2f)).Shade(0.1f);
        p.Fill(Oval(2, -10, 9, 5), Red);
        p.Fill(Poly(12, -4, 30, 4, 12, 8), Cream.Mix(Straw, 0.3f));
        p.Eye(6, -2, 2.6f);
    }
}
