/*
 * Stacks upwards from two blocks: five boards of varied tone and length, then four dowels of one
 * size.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Sawn boards and dowels stacked on two blocks, waiting to be made into toys.</summary>
internal sealed class LumberStack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(130);
        p.Fill(Box(-110, -18, 30, 18) | Box(80, -18, 30, 18), Bark);
        for (var i = 0; i < 5; i++)
        {
            var (tone, width) = (Wood.Lighter(d.Between(0, 0.3f)), d.Between(220, 270));
            var left = d.Between(-140, -120);
            p.Fill(Box(left, -34 - i * 16, width, 16, 2), tone).Lines(Line(left + 12, -26 - i * 16, left + width - 18, -26 - i * 16), tone.Darker(0.2f), 1.5f).Shade(0.2f);
            // Left edge and width both vary, so the end grain is placed from their sum to stay on
            // the board's right end.
            p.LogEnd(left + width, -26 - i * 16, 4, 8);
        }

        for (var i = 0; i < 4; i++)
        {
            p.Fill(Box(-90 + i * 8, -116 - i * 10, 170, 9, 4), Straw.Lighter(0.1f)).Round();
        }
    }
}
