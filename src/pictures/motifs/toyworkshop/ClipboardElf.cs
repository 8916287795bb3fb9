/*
 * Draws the elf with the clipboard under its near arm, and the pen afterwards, over the hand.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A spectacled elf who ticks things off on a clipboard.</summary>
internal sealed class ClipboardElf : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(48);
        new ElfFigure(new(0, -58), -2, [20, -80, 36, -96], [26, -84, 46, -100]) { Bespectacled = true, Legs = [[-4, -28, -2, 0], [8, -28, 18, 0]] }.Draw(p, () =>
        {
            // Board, sheet, lines and clip share one turn about 44,-110, which keeps them aligned.
            p.Fill(Box(28, -134, 34, 46, 3).Turned(14, 44, -110), Wood).With(Box(32, -128, 26, 36).Turned(14, 44, -110), Cream)
                .Lines(Many(4, i => Line(36, -118 + i * 8, 54, -118 + i * 8)).Turned(14, 44, -110), Slate, 1.5f);
            p.Fill(Box(38, -138, 12, 7, 2).Turned(14, 44, -110), Steel);
        });
        // The pen starts at the near hand, 46,-100.
        p.Stroke("M46-100L58-126", Red, 4);
    }
}
