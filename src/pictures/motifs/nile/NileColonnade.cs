/*
 * Repeats one column at a fixed spacing, centred on x = 0, then lays a lintel over them all.
 * Shadow and lintel widths follow from the column count.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hall of great columns with open papyrus capitals, painted bands and a lintel across their tops.</summary>
internal sealed class NileColonnade(int columns = 3) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(NileKit.Sandstone, NileKit.Limestone.Mix(NileKit.Ochre, 0.3f));
        var (paint, second) = (d.Pick(NileKit.Lapis, NileKit.Turquoise), d.Pick(Coral, Gold));
        var span = 150f;
        // Measured between the outer columns' centres: three columns give 300, with centres at
        // -150, 0 and 150, and a single one gives 0.
        var width = span * (columns - 1);
        p.Shadow(width * 0.7f + 80);
        for (var i = 0; i < columns; i++)
        {
            p.Part();
            var x = -width / 2 + i * span;
            p.Fill(Box(x - 42, -20, 84, 20, 3), stone.Darker(0.1f));
            p.Fill(Poly(x - 38, -20, x - 32, -420, x + 32, -420, x + 38, -20), stone)
                .With(Many(3, k => Box(x - 40, -140 - k * 110, 80, 12)), paint).With(Box(x - 40, -126, 80, 8), second)
                .Lines(Many(3, k => Line(x - 20 + k * 20, -30, x - 18 + k * 18, -410)), stone.Darker(0.15f), 2).Round(0.3f);
            // The spaces before some x values are needed: without one, -470 followed by 88 would
            // read as -47088. Here x is a multiple of 75, so no decimal separator enters the path.
            p.Fill(Svg($"M{x - 34}-420Q{x - 70}-470 {x - 62}-500H{x + 62}Q{x + 70}-470 {x + 34}-420Z"), stone.Lighter(0.1f))
                .With(Many(5, k => Leaf(x, -420, x - 50 + k * 25, -496, 8)), paint.Alpha(0.7f)).Shade(0.2f);
        }

        p.Part();
        // The lintel rests on the capitals' tops at y = -500 and reaches 90 units past the outer
        // centres.
        p.Fill(Box(-width / 2 - 90, -560, width + 180, 60, 4), stone.Lighter(0.05f)).With(Box(-width / 2 - 90, -520, width + 180, 10), paint).With(Box(-width / 2 - 90, -506, width + 180, 6), second).Shade(0.25f);
    }
}
