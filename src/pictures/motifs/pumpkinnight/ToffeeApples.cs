/*
 * Draws the plate, then each apple in its own tilted frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A plate of shiny toffee apples on sticks.</summary>
internal sealed class ToffeeApples : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(96);
        p.Fill(Oval(0, -10, 110, 18), d.Pick(Cream, Mint.Lighter(0.3f), Pink.Lighter(0.3f))).Shade(0.3f);
        // The middle apple comes last so that it stands in front of the outer two. Each stick ends
        // at -60, hidden behind an apple whose top is at -80.
        foreach (var (x, turn) in new[] { (-62f, -18f), (62f, 20f), (0f, 2f) })
        {
            using var apple = p.At(x, -24, turn);
            p.Fill(Box(-3, -150, 6, 90, 3), Cream.Mix(Wood, 0.3f));
            p.Fill(Circle(0, -40, 40), Down(Red.Lighter(0.1f), Red.Darker(0.35f))).With(Svg("M-40-30Q0-10 40-30V0H-40Z"), Bark.Mix(Orange, 0.4f))
                .With(Oval(-14, -58, 10, 7), White.Alpha(0.7f)).Shade(0.2f);
        }
    }
}
