/*
 * Draws five sticks first and the half-clear glass over them, so that they show through it and
 * stick out above the rim, and puts the label on last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall glass jar of rock-candy sticks and barley sugar twists.</summary>
internal sealed class RockCandyJar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colours = d.Shuffled(Confection.Drops);
        p.Shadow(54);
        for (var i = 0; i < 5; i++)
        {
            var x = -36 + i * 18f;
            var top = -250 + d.Between(0, 40);
            // The height puts each foot at -20 whatever the top is: a top of -250 gives 230.
            var stick = Box(x - 7, top, 14, -top - 20, 7);
            p.Fill(stick, colours[i].Lighter(0.1f)).With(Many(12, k => Box(x - 7, top + k * 14, 14, 6)), White.Alpha(0.45f)).Round(0.3f);
        }

        p.Fill(Box(-58, -170, 116, 171, 20), Azure.Lighter(0.6f).Alpha(0.55f)).Lines("M-40-150V-30", White.Alpha(0.7f), 8);
        p.Fill(Box(-60, -176, 120, 16, 6), Azure.Lighter(0.4f)).Round();
        // The sticks use indexes 0 to 4 and the label 5, so Drops must hold at least six colours.
        p.Fill(Box(-40, -110, 80, 46, 6), Cream).With(Box(-40, -100, 80, 6) | Box(-40, -76, 80, 6), colours[5]).Shade(0.1f);
    }
}
