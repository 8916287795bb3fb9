/*
 * Paints stool, column and lever first, then the bottle in front of the column; the dice choose
 * just the colour of the iron.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The iron corker on its stool, a bottle under its plunger and a lever arm raised.</summary>
internal sealed class BottleCorker : Motif
{
    public override void Draw(Pen p)
    {
        var (iron, seat) = (p.Dice.Pick(Red.Darker(0.15f), Forest, Navy.Lighter(0.15f)), Wood);
        p.Shadow(70);
        p.Stroke("M-50 0L-30-80M50 0L30-80M0 0V-80", seat.Darker(0.3f), 10);
        p.Fill(Oval(0, -86, 64, 14), seat).Round();
        p.Fill(Box(-14, -250, 28, 150, 4), iron).Round();
        p.Fill(Box(-40, -110, 80, 14, 4), iron.Darker(0.2f));
        p.Stroke("M0-230L90-290", iron.Darker(0.1f), 9);
        p.Fill(Circle(94, -292, 12), Ink);
        p.Fill("M-10-96V-150Q-10-160-4-166V-176H4V-166Q10-160 10-150V-96Z", Forest.Darker(0.2f)).With(Box(-10, -140, 20, 20), Cream).Shine(0.2f);
        // The cork spans y -190 to -176, so it stands exactly on the bottle's mouth.
        p.Fill(Box(-5, -190, 10, 14, 2), Straw);
    }
}
