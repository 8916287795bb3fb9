/*
 * Chooses one of five scenes by number and draws the child with the props of that scene. The order
 * differs from case to case: the thrown ball goes on after the child, the big ball and the sledge
 * before, and the packed ball from a callback handed to the posture.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child bundled up for the snow: throwing, crouched to pack a ball, rolling a big one, cheering, or dragging a sledge.</summary>
internal sealed class SnowKid(int pose = 0) : Motif
{
    public const int Poses = 5;

    public override void Draw(Pen p)
    {
        p.Shadow(50);
        // The remainder wraps large numbers, so 7 gives pose 2. A negative remainder keeps its
        // sign in C#, so -1 falls to the default, the sledge.
        switch (pose % Poses)
        {
            case 0:
                new Posture(new(0, -62), -8, [-30, -110, -20, -150], [30, -84, 50, -66]) { Legs = [[-16, -34, -26, -8], [16, -34, 26, -8]], IsWrappedUp = true }.Draw(p);
                p.Fill(Circle(-20, -162, 11), White).Shade();
                break;
            case 1:
                new Posture(new(0, -38), 40, [36, -40, 52, -16], [30, -30, 48, -10]) { Legs = [[18, -6, -12, -4], [26, -22, 12, -6]], IsWrappedUp = true }.Draw(p, () => p.Fill(Circle(52, -14, 13), White).Shade());
                break;
            case 2:
                // The centre's height equals the radius, 48, so the ball rests on the ground line.
                p.Fill(Circle(64, -48, 48), White).Lines(Many(3, i => Oval(64, -48, 48 - i * 12, 20 + i * 4)), Azure.Alpha(0.25f), 2).Shade(0.25f, 0.35f);
                new Posture(new(0, -62), 30, [40, -74, 20, -72], [34, -66, 18, -60]) { Legs = [[-20, -34, -38, -8], [8, -34, 4, -8]], IsWrappedUp = true }.Draw(p);
                break;
            case 3:
                new Posture(new(0, -62), 0, [-32, -126, -40, -166], [32, -126, 40, -166]) { Legs = [[-14, -34, -30, -12], [14, -34, 30, -12]], IsWrappedUp = true }.Draw(p);
                break;
            default:
                p.Stroke("M-60-60L-120-10", Straw.Darker(0.3f), 3);
                p.Fill(Box(-170, -26, 90, 10, 4), Red).Shine();
                p.Stroke("M-176-6H-84Q-70-8-76-24", Steel, 4);
                new Posture(new(0, -62), 14, [20, -96, -30, -66], [28, -90, -40, -60]) { Legs = [[-16, -34, -30, -8], [16, -34, 30, -8]], IsWrappedUp = true }.Draw(p);
                break;
        }
    }
}
