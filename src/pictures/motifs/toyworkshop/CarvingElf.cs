/*
 * Draws an elf at work: the chisel goes in through the figure's callback, under the near arm, and
 * the mallet follows on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An elf in a leather apron, mallet raised over a chisel.</summary>
internal sealed class CarvingElf : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        new ElfFigure(new(0, -58), 10, [30, -82, 50, -76], [10, -128, 30, -146]) { Apron = Wood.Darker(0.25f), Bespectacled = p.Dice.Chance(0.4f) }.Draw(p, () =>
        {
            p.Stroke("M46-70L64-94", Steel, 4);
            p.Fill(Box(42, -82, 12, 20, 3).Turned(35, 48, -72), Wood.Darker(0.1f));
        });
        // The handle passes through the near hand at 30,-146, so it must move with that arm.
        p.Stroke("M22-142L44-156", Wood, 6);
        p.Fill(Box(34, -184, 24, 44, 6).Turned(-56, 46, -162), Wood.Lighter(0.1f)).Round();
    }
}
