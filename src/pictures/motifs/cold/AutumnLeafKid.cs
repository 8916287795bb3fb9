/*
 * Draws one of three poses, handing the figure to Posture and adding the rake or flying leaves
 * around it. The pose number wraps, so 4 gives 4 % 3 = 1, the raking child.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child in the leaves: leaping in with arms flung wide, raking a pile together, or throwing an armful up into the air.</summary>
internal sealed class AutumnLeafKid(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        switch (pose % 3)
        {
            case 0:
                // The legs end at y = -40 and -44, clear of the ground, and this pose lays no
                // shadow.
                new Posture(new(0, -90), -10, [-40, -150, -60, -190], [40, -150, 60, -190]) { Legs = [[-20, -60, -40, -40], [16, -64, 30, -44]], IsWrappedUp = true }.Draw(p);
                break;
            case 1:
                p.Shadow(60);
                // The rake is passed as a callback, so Posture decides when it is painted relative
                // to the body.
                new Posture(new(0, -62), 16, [40, -70, 60, -40], [30, -80, 50, -50]) { Legs = [[-14, -34, -24, -8], [16, -34, 26, -8]] }.Draw(p, () =>
                {
                    p.Stroke("M20-130L110-4", Wood, 5);
                    p.Fill(Poly(80, 0, 140, 0, 150, -10, 70, -10), Slate).Lines(Many(7, i => Line(80 + i * 10, -10, 78 + i * 10, 4)), Slate, 3);
                });
                break;
            default:
                p.Shadow(60);
                new Posture(new(0, -62), -6, [-24, -120, -30, -160], [24, -120, 30, -160]) { Legs = [[-16, -34, -26, -8], [16, -34, 26, -8]] }.Draw(p);
                using (p.Finale(Movement.Glide))
                {
                    // The remainder of i by 3 staggers the leaves over three heights, starting at
                    // -190, -206 and -222.
                    p.Fill(Many(8, i => Leaf(-50 + i * 14, -190 - i % 3 * 16, -40 + i * 14, -206 - i % 3 * 16, 8)), Across(Red, Gold, Orange, Brick));
                }

                p.Fill(Many(6, i => Leaf(-30 + i * 10, -170 - i % 2 * 8, -22 + i * 10, -184 - i % 2 * 8, 8)), Across(Red, Gold, Orange));
                break;
        }
    }
}
