/*
 * Paints a duck through a local function, then reuses it at 0.42 scale for up to two ducklings.
 * Each duck brings its own waterline, scaled with it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wild duck afloat, sometimes with ducklings in tow.</summary>
internal sealed class Dabbler : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        // The three colours are picked as one set so that they always match.
        var (head, body, breast) = p.Dice.Pick((Forest, Steel, Bark), (Wood, Wood, Wood.Darker(0.1f)), (Brick, Slate, Ink));
        Duck(head, body, breast);
        // Counting down paints the farthest duckling first, at x = -182, and then the nearer one
        // at -116.
        for (var i = p.Dice.Count(0, 2); i > 0; i--)
        {
            using var place = p.At(-50 - i * 66, 4, scale: 0.42f);
            Duck(Lemon, Gold, Lemon);
        }

        void Duck(Colour crown, Colour back, Colour front)
        {
            p.Fill("M-78-50Q-50-38-20-46Q10-52 34-44C66-44 66-8 48 0H-44Q-70-14-78-50Z", back).With(Circle(52, -22, 30), front).Shade();
            p.Fill(Leaf(20, -30, -58, -34, 30), back.Darker(0.2f)).Lines("M-16-44L-22-18", Blue, 9).Shine();
            p.Fill("M56-80Q70-72 86-72Q86-62 54-64Z", Orange);
            p.Fill(Circle(40, -76, 22) | Box(26, -70, 26, 30, 8), crown).Lines("M24-48H54", Cream, 4).Shine();
            p.Eye(46, -80, 3.6f);
            p.Waterline(66);
        }
    }
}
