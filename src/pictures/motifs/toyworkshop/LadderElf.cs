/*
 * Draws the ladder, the elf on it, and the letter at its raised hand.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An elf up a stepladder, reaching to a high shelf with a letter.</summary>
internal sealed class LadderElf : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Stroke("M-50 0L-20-160M30 0L0-160", Wood.Darker(0.2f), 9);
        // Rungs narrow with the rails, from 72 wide at the bottom to about 23 at the top.
        p.Stroke(Many(5, i => Line(-46 + i * 6.2f, -20 - i * 32, 26 - i * 6, -20 - i * 32)), Wood, 7);
        p.Fill(Box(-26, -168, 32, 12, 3), Wood.Lighter(0.1f)).Shine(0.3f);
        new ElfFigure(new(-10, -156), -8, [22, -190, 40, -206], [18, -210, 30, -250]) { Legs = [[-14, -124, -24, -96], [0, -130, 8, -116]] }.Draw(p);
        // Paper and fold turn about the same centre, which keeps them aligned.
        p.Fill(Box(20, -280, 40, 28, 2).Turned(-12, 40, -266), Cream).Lines(Line(20, -280, 40, -264, 60, -280).Turned(-12, 40, -266), Red, 2);
    }
}
