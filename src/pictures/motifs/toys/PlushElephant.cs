/*
 * Draws an elephant in profile, facing right, working forward from tail and body to trunk, head
 * and ear, with one eye last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PlushElephant : Motif
{
    public override void Draw(Pen p)
    {
        var (felt, ear) = (p.Dice.Pick(Azure, Violet, Teal), p.Dice.Pick(Pink, Gold, Coral));
        p.Shadow(80);
        p.Stroke("M-70-80Q-92-70-88-48", felt.Darker(), 5);
        p.Fill("M-74-60C-76-136 44-136 44-60V1H10V-26Q-14-18-38-26V1H-72Z", felt).With("M-44-124H6V-76Q-19-56-44-76Z", ear).With(Star(-19, -88, 11, 5), Cream).With(Box(-80, -9, 130, 10), Cream).Model();
        // The trunk starts at (62, -88), about 23 from the head's centre and so within its radius
        // of 38. Filling the head afterwards hides the blunt root.
        p.Stroke("M62-88C84-56 110-76 102-112", felt, 20).Shade();
        p.Fill(Circle(42, -100, 38), felt).With(Circle(58, -88, 7), Pink).Shine();
        p.Fill("M32-124C-8-150-14-68 22-70Q38-86 32-124Z", felt.Darker(0.15f)).With(Oval(15, -102, 11, 19), Pink);
        p.Eye(57, -107, 4.5f);
    }
}
