/*
 * Fans nine spoon-shaped leaves from a pivot at y -60, lays the dew over them in a twinkling
 * finale, and paints the pan last to hide the pivot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little sundew in a pan, its red tentacles beaded with glistening dew.</summary>
internal sealed class Sundew : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, leaf) = (p.Dice, p.Dice.Pick(Red.Mix(Coral, 0.4f), Coral.Mix(Gold, 0.3f)));
        p.Shadow(60);
        p.Stroke("M8-60Q14-140 28-170", Forest, 3);
        p.Fill(Many(3, i => Circle(28 + i * 9, -172 + i * 8, 6)), White);
        for (var i = 0; i < 9; i++)
        {
            var turn = i * 20 - 80;
            using var spoon = p.At(0, -60, turn);
            p.Stroke(Line(0, 0, 0, -66), leaf.Darker(0.2f), 3);
            p.Fill(Oval(0, -78, 11, 18), leaf).With(Many(10, k => Circle(0, -19, 2).Turned(k * 36).Moved(0, -78)), Lemon.Lighter(0.3f));
        }

        using (p.Finale(Movement.Twinkle))
        {
            // The beads are drawn outside the spoons' placements, so they repeat the same angles
            // and then move by 20 - 80 = -60 to the same pivot. Each lands 80 along its spoon.
            p.Fill(Many(9, i => Circle(0, -80, 3.4f).Turned(i * 20 - 80).Moved(0, -60 + 80).Moved(0, -80 + 0)), White.Exact.Alpha(0.9f));
        }

        p.Fill("M-66-64H66L54 0H-54Z", HomeDetails.Terracotta).Cast(Box(-70, -62, 140, 8)).Round();
    }
}
