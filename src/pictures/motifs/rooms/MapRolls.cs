/*
 * Paints the rolls first and the basket last, so that the weave hides their lower ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall basket crammed with rolled maps and charts, their ends tied with ribbon.</summary>
internal sealed class MapRolls : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        Colour[] papers = [Straw.Lighter(0.2f), Azure.Lighter(0.3f), Cream, Lime.Lighter(0.3f), Peach.Lighter(0.2f)];
        for (var i = 0; i < 6; i++)
        {
            // The lean grows from -14 to 16 across the row, so the rolls fan outwards, and tall
            // cycles through 190, 226 and 262.
            var (x, lean, tall) = (-48 + i * 19, -14 + i * 6, 190 + i % 3 * 36);
            using var roll = p.At(x, -90, lean);
            // The height cancels out of the lower edge, which stays 30 below the frame's origin
            // and so behind the basket. The sixth roll reuses the first paper.
            p.Fill(Box(-11, -tall + 90, 22, tall - 60, 4), papers[i % papers.Length]).With(Box(-11, -tall + 120, 22, 6), d.Pick(Red, Blue, Teal, Gold)).Round();
            p.Fill(Oval(0, -tall + 90, 11, 5), papers[i % papers.Length].Darker(0.15f)).With(Circle(0, -tall + 90, 3), papers[i % papers.Length].Darker(0.35f));
        }

        var basket = Svg("M-60-110H60L50 0H-50Z");
        p.Wickerwork(basket);
    }
}
