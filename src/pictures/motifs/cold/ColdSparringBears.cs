/*
 * Paints one bear twice through the local function Bear, the second time mirrored, so the pair
 * face each other across the origin. Each call opens a frame at the bear's feet and, for the last
 * shapes, a second frame for the head inside it. Both close when the function returns, the head's
 * first.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Two young polar bears reared up on their hind legs, sparring paw to paw.</summary>
internal sealed class ColdSparringBears : Motif
{
    /// <summary>
    /// The cast is needed because a plain integer has no Exact member.
    /// </summary>
    private static readonly Colour Fur = ((Colour)0xFFFEF8).Exact, Underfur = 0xA9C4F0;

    public override void Draw(Pen p)
    {
        p.Shadow(130);
        Bear(-84, false);
        p.Part();
        Bear(84, true);

        void Bear(float x, bool facingLeft)
        {
            using var bear = p.At(x, 0, flip: facingLeft);
            p.Fill(Oval(-40, -30, 32, 30), Fur.Mix(Underfur, 0.3f));
            p.Fill(Line(-34, -40, -30, -4).Limb(40, 32) | Line(4, -40, 8, -4).Limb(40, 32), Down(Fur, Fur.Mix(Underfur, 0.4f)));
            p.Fill(Oval(-30, -4, 24, 9) | Oval(12, -4, 24, 9), Underfur);
            p.Fill(new Backbone(-16, -40, -6, -90, 18, -126).Flesh(84, 76, 54), Down(Fur, Fur.Mix(Lemon, 0.12f))).Lines("M-46-60Q-40-90-30-110M-6-20Q4-30 2-46", Underfur, 2.4f).Shade(0.08f, 0.16f);
            p.Fill(Line(-14, -110, -30, -150, -20, -180).Limb(24, 22, 20), Fur.Mix(Underfur, 0.15f)).With(Many(3, i => Circle(-28 + i * 8, -186, 4)), Slate).Shade(0.1f);
            // The forepaw reaches x 74 in the bear's own frame, which lands at -10 for the left
            // bear and 10 for the right. Changing the reach or the offset of 84 alters the gap
            // between the paws.
            p.Fill(Line(20, -104, 56, -118, 74, -140).Limb(24, 20, 18), Fur).With(Many(3, i => Circle(72 + i * 4, -150 + i * 8, 4)), Slate).Shade(0.06f);
            using var head = p.At(28, -140, -8);
            p.Fill(Circle(-10, -20, 10) | Circle(14, -26, 10), Fur).With(Circle(-10, -20, 5) | Circle(14, -26, 5), Underfur);
            p.Fill(Oval(4, -2, 30, 24) | Oval(28, 4, 19, 13), Fur).Shade(0.08f, 0.14f);
            p.Fill(Oval(45, 2, 5.5f, 4.5f), Ink);
            p.Fill(Oval(24, 12, 6, 3), Plum.Alpha(0.8f));
            p.Eye(16, -8, 3.4f);
        }
    }
}
