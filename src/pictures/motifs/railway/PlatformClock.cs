/*
 * Draws brackets, post and finial before the round case, which hides their ends, then adds the
 * dial.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// A station clock on a post; the dial's radius of 26 leaves a rim of 5 inside the case.
/// </summary>
internal sealed class PlatformClock : Motif
{
    public override void Draw(Pen p)
    {
        var iron = p.Dice.Pick(Forest, Navy, Red.Darker());
        p.Shadow(24);
        p.Both(() => p.Stroke("M2-124Q22-126 18-146", iron, 3));
        p.Fill("M-14 1V-8L-8-14L-7-42L-4-48V-146H4V-48L7-42L8-14L14-8V1Z", iron).With(Box(-9, -46, 18, 4), Gold).Round();
        p.Fill(Leaf(0, -190, 0, -214, 10), Gold);
        p.Fill(Circle(0, -168, 31), iron).Model();
        p.Dial(0, -168, 26, Gold);
        p.Halo(0, -168, 50);
    }
}
