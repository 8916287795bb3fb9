/*
 * Paints legs and beak before the white body, which covers their roots, and adds the wing and eye
 * last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class StandingGull : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(44);
        p.Stroke("M-6-44V-2H8M14-44V-2H28", Orange, 5);
        p.Fill("M54-132Q82-134 88-118L54-118Z", Gold).With(Circle(76, -119, 4), Red);
        p.Fill("M-84-74C-50-80-10-92 8-108C6-152 60-158 60-124C60-108 54-100 56-84C56-50 26-36-4-38C-36-40-58-58-84-74Z", White).Shade();
        // The box blackens the wing left of x = -62, which is its tip.
        p.Fill("M26-88C22-56-24-44-98-84C-60-88-10-112 26-88Z", p.Dice.Pick(Steel, Slate)).With(Box(-100, -110, 38, 70), Ink)
            .Lines("M-4-78Q-20-68-44-72M6-68Q-8-58-30-62", White.Alpha(0.5f), 2.5f);
        p.Eye(42, -130, 4);
    }
}
