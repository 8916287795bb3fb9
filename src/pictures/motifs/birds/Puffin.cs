/*
 * Stacks fixed shapes, feet first, then body, bill, wing and eye, and takes nothing from the dice.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Puffin : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(46);
        p.Fill("M-14-24L-20 0H10L-4-10V-24ZM12-24L8 0H40L22-10V-24Z", Orange);
        p.Fill("M-58-24C-44-50-40-86-24-112C-34-170 42-176 40-122C54-90 54-18 4-16C-16-16-34-26-58-24Z", Ink)
            .With(Oval(26, -56, 36, 50), White).With(Oval(17, -133, 25, 21), White).Shade().Shine();
        // The gold box spans x = 30 to 43 and the bill starts at 34, so the band covers the bill's
        // root.
        p.Fill("M34-152Q66-148 72-122Q54-112 34-116Z", Coral).With(Box(30, -160, 13, 50), Gold).Lines("M36-129L72-124", Red.Darker(), 2);
        p.Fill(Leaf(-12, -104, -34, -32, 28, -4), Ink.Lighter(0.12f));
        p.Eye(20, -137, 4.5f);
    }
}
