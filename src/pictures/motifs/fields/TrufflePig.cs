/*
 * Builds the pig facing right from overlapping ovals, all in shades of one skin colour. Legs come
 * first so that the body covers their tops, then tail, head, snout, ears and eye. The lead,
 * truffle and leaves are painted last, in front of the animal.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A truffle pig on a red lead, snout to the ground, digging a black truffle out of the leaves.</summary>
internal sealed class TrufflePig : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Pink, Pink.Mix(Bark, 0.4f), Ink.Lighter(0.3f), Peach.Darker(0.1f));
        p.Shadow(100);
        p.Stroke("M-70-50V-4M-30-46V-2M30-46V-4M60-50V-8", skin.Darker(0.2f), 16);
        p.Fill(Oval(-10, -80, 92, 52), skin).With(Oval(-30, -70, 30, 20), skin.Darker(0.15f).Alpha(0.6f)).Shade(0.14f).Shine(0.05f);
        p.Stroke("M-100-90q-20-10-10 10q10 10 0 20", skin.Darker(0.15f), 5);
        p.Fill(Oval(84, -62, 40, 36), skin).Shade(0.12f);
        p.Fill(Oval(114, -34, 18, 14), skin.Darker(0.12f)).With(Circle(108, -34, 3.5f) | Circle(120, -34, 3.5f), Ink);
        p.Fill(Leaf(64, -90, 60, -122, 14) | Leaf(90, -94, 100, -124, 14), skin.Darker(0.2f));
        p.Eye(90, -70, 4.5f);
        p.Stroke("M40-100C0-160-80-150-110-190", Red, 4);
        // The truffle starts at x 124, under the snout's reach of 132, so the two touch; its
        // specks alternate between y -8 and -2.
        p.Fill(Circle(136, -4, 12), Ink).With(Many(5, i => Circle(130 + i * 3, -8 + i % 2 * 6, 1.5f)), Slate);
        p.Fill(Many(5, i => Leaf(120 + i * 10, 2, 130 + i * 10, -10, 5)), d.Pick(Orange, Gold, Brick));
    }
}
