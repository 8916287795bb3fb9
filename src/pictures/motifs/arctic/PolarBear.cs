/*
 * Holds two separate drawings chosen by cub: Draw either hands over to DrawCub and returns, or
 * paints the walking adult itself. Both share the static Fur and Underfur colours. Neither rolls
 * dice here, so the flag is what sets one bear apart from another.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bear on the move, or a cub sitting up.</summary>
internal sealed class PolarBear(bool cub = false) : Motif
{
    /// <summary>
    /// The cast is needed because Exact is read from a Colour, not from the integer literal.
    /// </summary>
    private static readonly Colour Fur = ((Colour)0xFFFEF8).Exact, Underfur = 0xA9C4F0;

    public override void Draw(Pen p)
    {
        if (cub)
        {
            DrawCub(p);
            return;
        }

        p.Shadow(112);
        p.Shadow(96);
        p.Fill("M-60-54Q-56-30-48-16Q-52 0-42 0H-20Q-16-11-28-13Q-28-34-20-54ZM4-54Q6-30 2-14Q-2 0 8 0H28Q32-11 22-13L40-54Z", Underfur.Lighter(0.35f));
        // Tail and far ear go behind the body, while the near ear is painted after it.
        p.Fill(Circle(-91, -72, 7) | Circle(80, -114, 7), Fur);
        p.Fill("M-96 0L-94-20C-88-34-94-52-90-74C-84-112-44-116-14-108C8-116 34-110 52-106C64-118 90-116 98-102L118-94C124-84 114-74 102-74C88-70 74-72 62-64C54-52 56-30 60-13Q74-11 72 0H38L26-38C4-30-24-30-48-40L-70-13Q-58-10-60 0Z", Down(Fur, Fur, Fur.Mix(Lemon, 0.16f)))
            .Lines("M-48-40Q-38-54-42-70M26-38Q18-52 20-68M-14-38l-3 6M-4-37l-3 6M6-38l-3 6M58-82l-6 6M64-78l-6 6M-64-92l-6 4M-56-86l-6 4", Underfur, 1.5f)
            .Lines("M92-84Q102-78 113-82M62 0v-4M67 0v-4M-70 0v-4M-65 0v-4", Ink, 1.3f).With(Oval(82, -87, 6, 4), Pink.Alpha(0.4f)).Shade(0.04f, 0.16f);
        p.Fill(Circle(62, -112, 9), Fur).With(Circle(62, -111, 4.6f), Underfur);
        p.Fill(Oval(117, -92, 6, 5), Ink).Shine(0.2f);
        p.Eye(91, -97, 3.2f);
    }

    private static void DrawCub(Pen p)
    {
        p.Shadow(70);
        p.Fill(Oval(0, -50, 52, 52), Fur).Lines("M-24-70L-14-24M24-70L14-24", Underfur, 2.5f).Shade(0.14f, 0.18f);
        p.Both(() =>
        {
            // The toe pads sit at x 35, 44 and 53, with the middle one 3 units higher.
            p.Fill(Oval(44, -16, 20, 19), Fur).With(Oval(44, -11, 9, 7) | Many(3, i => Circle(35 + i * 9, -24 - i % 2 * 3, 3.4f)), Slate).Shade(0.12f, 0.16f);
            p.Fill(Circle(34, -154, 14), Fur).With(Circle(34, -153, 7), Underfur);
        });
        p.Fill(Oval(0, -122, 46, 40), Fur).With(Oval(5, -108, 20, 15), Underfur.Alpha(0.35f)).With(Oval(6, -116, 8, 6), Ink).Lines("M6-112v6q-5 5-10 1M6-106q5 5 10 1", Ink, 2).Shade(0.1f, 0.16f);
        // Eyes are placed singly, as they centre on x 4.5 rather than 0 and Both would mirror
        // them.
        p.Eye(-15, -128, 4.6f);
        p.Eye(24, -128, 4.6f);
    }
}
