/*
 * Draws a cottage as two overlapping blocks, a long wing and a gabled front. The chimney and wing
 * are painted before the gable so that it stands in front, and the door, windows and flower bed go
 * on last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Cottage : Motif
{
    public override void Draw(Pen p)
    {
        var (roof, door, _) = p.Paints();
        // Cream fills two of the three slots, so lightened pastel walls are the rarer result.
        var wall = p.Dice.Pick(Cream, Cream, p.Dice.Pick(Pastels).Lighter(0.3f));
        p.Shadow(104);
        p.Fill(Box(34, -152, 20, 50), Brick).With(Box(34, -152, 20, 7), Brick.Darker()).Shade();
        p.Fill(Box(-20, -72, 108, 73), wall).Cast(Box(-20, -72, 108, 73), 0.16f).Cast(Box(-20, -72, 108, 14)).With(Box(-20, -9, 108, 10), Slate);
        p.Fill(Poly(-46, -132, 72, -132, 98, -66, -6, -66).Rounded(4), roof).Lines(Many(4, i => Line(-50, -119 + i * 13, 100, -119 + i * 13)), roof.Darker(0.25f), 2).Shine();
        p.Fill(Poly(-88, 1, -88, -72, -44, -128, 0, -72, 0, 1), wall).With(Box(-88, -9, 88, 10), Steel).Cast(Line(-94, -58, -44, -120, 6, -58).Thick(12));
        p.Stroke(Line(-95, -66, -44, -130, 7, -66), roof.Darker(0.15f), 9);
        p.Fill(Arch(-59, -52, 30, 53), door).With(Circle(-35, -24, 2.4f), Gold).Shade(0.15f);
        p.Window(Circle(-44, -82, 10), White);
        p.Window(Box(14, -49, 22, 24), White);
        p.Window(Box(52, -49, 22, 24), White);
        // Odd-numbered blooms sit 2 lower, alternating between y -20 and -18.
        p.Fill(Many(7, i => Circle(14 + i * 10, -18, 5.5f)), Green).With(Many(7, i => Circle(14 + i * 10, -20 + i % 2 * 2, 2.6f)), Pink);
    }
}
