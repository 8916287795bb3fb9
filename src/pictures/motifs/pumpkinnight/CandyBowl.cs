/*
 * Paints the stool, then the heap of sweets, then the bowl, whose front hides the undersides of
 * the sweets.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big bowl of wrapped sweets on a little stool, waiting for the trick-or-treaters.</summary>
internal sealed class CandyBowl : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stool, bowl) = (d.Pick(Wood, Red.Darker(0.1f), Teal.Darker(0.2f)), d.Pick(Orange, Violet, Lime.Darker(0.1f), Cream));
        p.Shadow(70);
        p.Stroke("M-50 0L-40-90M50 0L40-90M-46-40H46", stool.Darker(0.15f), 10);
        p.Fill(Oval(0, -94, 64, 14), stool).Shade(0.3f);
        // Eight colours are shuffled and six used in order, so no two sweets match.
        var colours = d.Shuffled<Colour>(Pink, Teal, Lemon, Red, Lime, Violet, Orange, Azure);
        for (var i = 0; i < 6; i++)
        {
            // The heap rises towards the middle: sweet 0 is lifted 5 to y -175, sweet 2 is lifted
            // 25 to -195.
            using var sweet = p.At(-56 + i * 22 + d.Near(0, 4), -170 - (3 - Math.Abs(i - 2.5f)) * 10, d.Between(-40, 40), 1.2f);
            p.Fill(Oval(0, 0, 14, 10) | Poly(-12, 0, -24, -9, -24, 9) | Poly(12, 0, 24, -9, 24, 9), colours[i % colours.Length]).With(Box(-3, -11, 6, 22), White.Alpha(0.6f)).Shade(0.2f);
        }

        p.Fill("M-80-170H80Q76-110 0-102Q-76-110-80-170Z", bowl).With(Box(-80, -150, 160, 10), bowl.Lighter(0.3f)).Shade(0.2f).Shine(0.06f);
    }
}
