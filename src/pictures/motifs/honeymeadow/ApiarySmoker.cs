/*
 * Builds the smoker upwards from can to cone to spout, adds the bellows beside it, and leaves the
 * smoke to a Finale scope with Movement.Drift.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tin bee smoker with its leather bellows, a curl of smoke from the spout.</summary>
internal sealed class ApiarySmoker : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Fill(Box(-30, -150, 60, 150, 8), Steel).Lines(Many(4, i => Line(-30, -30 - i * 30, 30, -30 - i * 30)), Steel.Darker(0.2f), 3).Round();
        p.Fill(Poly(-30, -150, 30, -150, 14, -190, -6, -190).Rounded(4), Steel.Lighter(0.1f)).Round();
        // Starts from the cone's two top points, so moving either piece opens the joint.
        p.Fill(Poly(-6, -190, 14, -190, 30, -214, 16, -222).Rounded(3), Steel.Darker(0.1f));
        p.Fill(Poly(36, -140, 96, -110, 96, -30, 36, -20).Rounded(10), Bark.Lighter(0.1f)).Lines("M40-80L94-72", Bark.Darker(0.3f), 3).Shade(0.2f);
        p.Fill(Box(92, -120, 10, 100, 4), Wood);
        using (p.Finale(Movement.Drift))
        {
            // The puffs grow from 14 to 22 as they climb, starting just above the spout's mouth.
            p.Fill(Circle(30, -236, 14) | Circle(46, -262, 18) | Circle(30, -296, 22), White.Alpha(0.55f));
        }
    }
}
