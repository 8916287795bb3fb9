/*
 * Paints a hen whose head, back and tail are one outline, with comb, beak, wattle and eye placed
 * over its right end, so reshaping that outline means moving them as well.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plump speckled hen with a red comb, pecking about the yard.</summary>
internal sealed class NileHen : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Wood.Mix(Orange, 0.3f), Ink.Lighter(0.3f), Bark.Lighter(0.1f));
        p.Shadow(50);
        // The legs start at y -30, slightly inside the body, which hides their tops.
        p.Stroke(Many(Line(-6, -30, -10, 0), Line(10, -30, 12, 0)), Gold.Darker(0.1f), 4);
        p.Fill(Svg("M-60-70Q-80-100-50-110Q-30-60 20-60Q40-90 40-110Q70-110 60-60Q50-20 0-24Q-50-24-60-70Z"), coat).With(Grounds.Specks(p.Dice, new(-50, -80, 40, -30), 10, 3), White.Alpha(0.6f)).Model();
        p.Fill(Circle(46, -112, 4) | Circle(52, -120, 5) | Circle(40, -120, 4), Red);
        p.Fill(Poly(60, -106, 74, -100, 60, -96), Gold);
        p.Fill(Oval(56, -90, 4, 7), Red);
        p.Eye(50, -104, 2.5f);
    }
}
