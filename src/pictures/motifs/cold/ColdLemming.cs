/*
 * Layers burrow, body, ears, paws and eyes, with one picked fur colour giving the ears and paws
 * their shades.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round little lemming sitting up at the mouth of its burrow.</summary>
internal sealed class ColdLemming : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Wood, Straw.Darker(0.15f), Brick.Mix(Straw, 0.5f));
        p.Shadow(80);
        // The hole comes before the body, which starts at x = -32 and so covers its right side,
        // making the animal seem to sit at the edge.
        p.Fill(Oval(-40, -8, 60, 14), Bark.Darker(0.35f));
        p.Fill(Oval(20, -60, 52, 58), fur).With(Oval(30, -44, 28, 36), Cream).Model();
        p.Fill(Circle(2, -110, 12) | Circle(40, -112, 12), fur.Darker(0.15f));
        p.Fill(Oval(46, -84, 7, 5), Pink);
        p.Fill(Oval(34, -62, 9, 6) | Oval(10, -62, 9, 6), fur.Lighter(0.2f));
        p.Eye(14, -92, 4.4f);
        p.Eye(38, -92, 4.4f);
    }
}
