/*
 * Piles sixteen letters in rows of seven, five and four, lowest first so that upper rows overlap
 * lower ones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A drift of letters and little parcels tipped out on the floor.</summary>
internal sealed class LetterHeap : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(120);
        for (var i = 0; i < 16; i++)
        {
            var row = i < 7 ? 0 : i < 12 ? 1 : 2;
            // Subtracting the row's first index restarts each row at the left: i = 8 gives -110 +
            // 40 + 26 = -44.
            var x = -110 + (i - (row == 0 ? 0 : row == 1 ? 7 : 12)) * (row == 0 ? 36 : row == 1 ? 40 : 46) + row * 26;
            using (p.At(x, -14 - row * 22, d.Near(0, 28)))
            {
                var paper = d.Chance(0.7f) ? White : Hues.Pastels[d.Count(0, 7)];
                p.Fill(Box(-22, -14, 44, 28, 2), paper).Lines(Line(-22, -14, 0, 2, 22, -14), Slate.Alpha(0.5f), 1.5f).With(Box(10, -11, 8, 9), d.Pick(Red, Blue, Green)).Shade(0.2f);
            }
        }
    }
}
