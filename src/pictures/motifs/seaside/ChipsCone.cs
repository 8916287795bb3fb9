/*
 * Draws the chips first and the paper cone over them, so that the cone hides their lower ends,
 * then the fork and the steam.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A paper cone of hot chips with a little wooden fork, steaming.</summary>
internal sealed class ChipsCone : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The remainder by 3 staggers the tops in steps of 16: chip 4 sits at x -6, y -162. Each
        // chip takes its own random tilt.
        p.Fill(Many(9, i => Box(-50 + i * 11, -150 - (i % 3) * 16 + i, 12, 70, 4).Turned(d.Near(0, 14), -44 + i * 11, -110)), Gold).Lines(Many(9, i => Line(-44 + i * 11, -140, -44 + i * 11, -100)), Orange.Alpha(0.6f), 2).Shade();
        p.Fill(Poly(-66, -110, 66, -110, 0, 20).Rounded(6), Cream).With(Poly(-66, -110, 66, -110, 50, -80, -50, -80), d.Pick(Red, Blue, Navy)).Lines(Line(-30, -80, 0, 10), Steel, 2).Shade(0.2f);
        p.Stroke(Line(30, -150, 50, -200), Wood, 5);
        p.Fill(Box(40, -220, 16, 24, 3).Turned(20, 48, -208), Wood);
        using (p.Finale(Movement.Drift))
        {
            p.Stroke("M-20-170Q-30-190-16-210M10-180Q0-200 14-224", Cream.Alpha(0.5f), 8);
        }
    }
}
