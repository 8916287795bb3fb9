/*
 * Draws the tail and both ears before the body, so the head is painted over the ears' shared root
 * at 26, -106.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Jackrabbit : Motif
{
    public override void Draw(Pen p)
    {
        var fur = Wood.Mix(p.Dice.Pick(Slate, Bark), 0.4f);
        p.Shadow(56);
        p.Fill(Puff(-54, -22, 15, 15, 7, p.Dice), Cream);
        foreach (var x in new[] { 30, -8 })
        {
            // The pink lining's tip is pulled a sixth of the way back towards the root: an ear tip
            // at -8 puts it at about -2.3.
            p.Fill(Leaf(26, -106, x, -204, 34), fur).With(Leaf(26, -116, x + (26 - x) / 6f, -186, 16), Pink).With(Circle(x, -206, 18), Ink);
        }

        p.Fill(Oval(-12, -40, 42, 40) | Line(18, -70, 30, -6).Limb(40, 12) | Box(-34, -13, 56, 14, 7) | Line(28, -100, 52, -92).Limb(42, 24), fur).With(Oval(40, -56, 13, 24), Cream).With(Circle(64, -95, 4), Pink).Lines("M-26-52Q8-56 4-14", fur.Darker(0.3f), 2).Shade(0.1f);
        p.Eye(36, -102, 4.6f);
    }
}
