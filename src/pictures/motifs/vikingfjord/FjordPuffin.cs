/*
 * Holds two separate drawings, flying and standing, chosen by the flag, which also sets the
 * movement. They share no shapes, so a change to one has to be repeated in the other. Only the
 * standing bird carries fish and uses the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A puffin with a beakful of silver fish, standing on its orange feet or whirring past on short wings.</summary>
internal sealed class FjordPuffin(bool flying = false) : Motif
{
    public override Movement Movement => flying ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        if (flying)
        {
            // The flying bird's parts share this frame, set 40 lower and tilted by -8, until the
            // early return closes it.
            using var air = p.At(0, 40, -8);
            p.Fill("M-70-40Q-40-64 10-62Q50-60 62-44Q50-26 10-24Q-40-24-70-40Z", Ink.Lighter(0.05f)).With(Oval(0, -30, 46, 10), White).Shade(0.2f);
            p.Fill(Leaf(-14, -52, -40, -110, 30, 10), Ink.Lighter(0.15f)).Shade(0.2f);
            // One wing is painted before the head and this one too, but it hangs down across the
            // body while the first rises above it.
            p.Fill(Leaf(10, -52, 0, -12, 26, -8), Ink);
            p.Fill("M-70-40L-92-50L-86-34Z", Ink);
            p.Fill("M-10-30L-26-14L-4-20ZM-24-32L-40-18L-18-22Z", Orange);
            p.Fill(Circle(54, -50, 20), Ink.Lighter(0.05f)).With(Oval(54, -48, 12, 10), White);
            p.Fill("M70-58Q94-52 96-42Q82-36 70-42Z", Coral).With(Box(66, -60, 8, 20), Gold);
            p.Eye(58, -52, 3.2f);
            return;
        }

        p.Shadow(44);
        p.Fill("M-14-22L-22 0H8L-4-10V-22ZM12-22L8 0H36L20-10V-22Z", Orange);
        p.Fill("M-46-20C-38-60-40-96-20-124C-24-164 40-168 38-124C50-94 46-26 8-16C-12-14-26-22-46-20Z", Ink)
            .With(Oval(22, -60, 30, 46), White).With(Oval(16, -136, 22, 18), White).Shade().Shine();
        p.Fill(Leaf(-14, -110, -30, -32, 26, -4), Ink.Lighter(0.12f));
        p.Fill("M32-152Q62-146 66-124Q50-116 32-120Z", Coral).With(Box(28, -158, 12, 44), Gold).Lines("M34-132L64-126", Red.Darker(), 2);
        var fish = d.Count(2, 4);
        // Each fish is turned about its own root and only then moved to the beak, so they fan out
        // from (50, -132). The first three turn by -30, -4 and 22.
        p.Fill(Many(fish, i => Leaf(0, 0, 0, 34, 6).Turned(-30 + i * 26).Moved(50, -132)), Steel.Lighter(0.3f)).Shine(0.3f);
        p.Eye(18, -140, 4);
    }
}
