/*
 * Paints the shaded side wall first and the bright front over it, with the flagpole between them
 * so that the front hides its foot. Canvas and flag colours come as a pair.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RidgeTent : Motif
{
    public override void Draw(Pen p)
    {
        var (canvas, flag) = p.Dice.Pick((Orange, Teal), (Coral, Gold), (Gold, Red), (Teal, Coral), (Blue, Gold));
        p.Shadow(124);
        p.Fill("M34-130L-74-116Q-88-60-118-8L-40 0Z", canvas.Darker(0.16f)).Lines("M-2-126L-66 0M-38-122L-94 0", canvas.Darker(0.32f), 1.5f).Lines("M-120-16L-30-8", Cream, 5);
        p.Part();
        p.Stroke("M34-120V-158", Bark, 3);
        p.Fill("M35-158L62-150L35-141Z", flag);
        // The pale flaps reuse the doorway's two curves as their inner edges; change those curves
        // together or gaps will show.
        p.Fill("M34-130Q64-60 112 0H-42Q4-60 34-130Z", canvas).With("M34-112Q44-50 76 0H-8Q24-50 34-112Z", Down(Bark.Darker(), Gold.Exact)).With(Box(10, -15, 48, 18, 8), flag)
            .With("M34-112Q44-50 76 0L82-34ZM34-112Q24-50-8 0L-14-34Z", canvas.Lighter(0.55f));
        p.Stroke("M34-130L128 0m3-6l-4 9", Straw, 1.6f);
        p.Halo(34, -36, 60);
    }
}
