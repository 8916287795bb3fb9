/*
 * Draws a child in one of three poses by filling in a Posture with arm and leg points, then
 * handing its Draw a callback that paints whatever the child holds. The props use the same
 * coordinates as the arms, so a hand and its prop must be moved together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child of the village: licking a honey spoon, running with a butterfly net, or holding up a jar in both hands.</summary>
internal sealed class HoneyChild(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        switch (pose)
        {
            case 1:
                new Posture(new(0, -76), 14, [30, -110, 50, -150], [-20, -108, -40, -120]) { Legs = [[-24, -40, -46, -12], [22, -44, 34, -6]] }.Draw(p, () =>
                {
                    // The handle starts at (50, -150), the second arm's end point, and stops at
                    // (90, -250), on the rim of the net.
                    p.Stroke(Line(50, -150, 90, -250), Wood, 6).Round();
                    p.Fill(Circle(100, -280, 32), White.Alpha(0.6f)).Lines(Circle(100, -280, 32), Slate, 4);
                });
                break;
            case 2:
                new Posture(new(0, -76), -4, [30, -120, 30, -170], [24, -118, 44, -168]) { Legs = [[-10, -40, -12, -6], [12, -40, 16, -6]] }.Draw(p, () =>
                {
                    // The jar's base is at -170, level with the two hands at -170 and -168. The
                    // lid is painted next, over the jar's top edge.
                    p.Fill(Box(18, -220, 44, 50, 12), ApiaryTouches.Honey).Lines("M26-212V-180", White.Alpha(0.5f), 4).Round(0.3f);
                    p.Fill(Box(16, -230, 48, 14, 5), Red);
                });
                break;
            default:
                new Posture(new(0, -76), 2, [-20, -110, -30, -90], [30, -106, 36, -150]) { Legs = [[-10, -40, -12, -6], [12, -40, 16, -6]] }.Draw(p, () =>
                {
                    p.Stroke(Line(36, -150, 30, -180), Steel, 5).Round();
                    p.Fill(Oval(30, -184, 8, 6), ApiaryTouches.Honey);
                });
                break;
        }
    }
}
