/*
 * Puts legs, tail and beak under the body, so that it hides the joints, and the wing and eye over
 * it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Songbird : Motif
{
    public override void Draw(Pen p)
    {
        // Back and breast are picked as a pair, so a blue back comes only with a lemon breast.
        var (back, breast) = p.Dice.Pick((Bark, Orange), (Blue, Lemon), (Red, Peach), (Teal, Gold), (Slate, Pink));
        p.Stroke("M-6-26L-8-2H4M14-26L14-2H26", Bark, 4);
        p.Fill(Poly(-36, -66, -92, -104, -100, -86, -40, -40).Rounded(5), back.Darker());
        p.Fill("M58-104L82-94L58-86Z", Gold);
        p.Fill("M-52-62C-30-70-12-80-4-98C10-136 64-126 62-88C70-48 40-20 4-20C-22-20-42-38-52-62Z", back).With(Oval(46, -52, 40, 44), breast).Model();
        p.Fill(Leaf(18, -70, -52, -58, 34, -6), back.Darker(0.2f)).Lines("M-6-66L-34-60M-2-56L-26-53", Cream.Alpha(0.6f), 3);
        p.Eye(42, -99, 5);
    }
}
