/*
 * Draws a puffin beside its hole, working from the burrow forward through feet, body, bill and
 * wing. The flag only adds the fish; posture and bill are the same without them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A puffin at its burrow on the cliff turf, its bill full of silver sand eels, or leaning to call.</summary>
internal sealed class BurrowPuffin(bool fish = true) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        // Taking the box away cuts the oval off at y 0, leaving an arched hole that stands on the
        // ground.
        p.Fill(Oval(-60, -8, 40, 22) - Box(-110, 0, 100, 40), Ink.Lighter(0.1f));
        p.Fill(Svg("M-14-24L-20 0H10L-4-10V-24ZM12-24L8 0H40L22-10V-24Z"), Orange);
        p.Fill("M-58-24C-44-50-40-86-24-112C-34-170 42-176 40-122C54-90 54-18 4-16C-16-16-34-26-58-24Z", Ink)
            .With(Oval(26, -56, 36, 50), White).With(Oval(17, -133, 25, 21), White.Mix(Steel, 0.2f)).Shade().Shine();
        p.Fill("M34-152Q70-146 74-124Q54-112 34-116Z", Orange).With(Box(30, -160, 12, 50), Gold).With(Box(44, -148, 6, 30), Steel).Lines("M36-129L74-126", Red.Darker(), 2);
        if (fish)
        {
            // Each fish starts within the bill and hangs below it, so they have to be drawn after
            // it.
            p.Fill(Many(5, i => Leaf(44 + i * 5, -136 + i * 3, 30 + i * 12, -100 + i * 4, 5)), Steel.Lighter(0.2f)).Shine(0.2f);
        }

        p.Fill(Leaf(-12, -104, -34, -32, 28, -4), Ink.Lighter(0.12f));
        p.Eye(20, -137, 4.5f);
        p.Fill(Leaf(12, -142, 30, -140, 3), Ink.Alpha(0.8f));
    }
}
