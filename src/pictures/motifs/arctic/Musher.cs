/*
 * Draws a parka-clad figure that DogSled and Kayaker also place in their scenes, so changes to its
 * size or origin show there too.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A traveller in a fur-hooded parka, waving, or fishing through the ice.</summary>
internal sealed class Musher(bool fishing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (parka, mitts, _) = p.Paints();
        p.Shadow(48);
        // The fishing scene comes first so the figure overlaps it: the mitten at (54, -76) covers
        // the rod's butt at (46, -74).
        if (fishing)
        {
            p.Fill(Oval(104, 0, 40, 12), Azure.Lighter(0.5f)).With(Oval(104, 1, 31, 8), Navy);
            p.Stroke("M46-74L104-136", Bark, 4);
            p.Stroke("M104-136V-66", Ink, 1.5f);
            p.Fill(Leaf(104, -72, 104, -24, 22) | Poly(104, -32, 93, -16, 115, -16), Coral).Shade();
        }

        p.Stroke("M-15-40V-8H-8M15-40V-8H24", Bark, 19);
        p.Fill("M-24-112H24L40-36Q0-26-40-36Z", parka).Lines("M-40-38Q0-28 40-38", Cream, 14).Lines("M-36-54l9-7l9 9l9-8l9 9l9-9l9 8l9-9l9 7", Lemon, 3).Shade(0.2f);
        p.Stroke("M-22-100L-42-68M22-100L48-78", parka.Darker(0.12f), 18);
        p.Fill(Circle(-45, -61, 10) | Circle(54, -76, 10), mitts);
        // Hood, ruff and face are nested, with radii of 36, about 34 and 21, and painting them in
        // this order leaves the outer two showing as rims.
        p.Fill(Circle(-2, -132, 36), parka).Shade();
        p.Fill(Puff(4, -129, 34, 33, 12, p.Dice), Cream);
        p.Fill(Circle(6, -128, 21), Peach.Mix(Wood, 0.4f)).With(Oval(6, -149, 22, 10), Ink).With(Circle(-7, -122, 4) | Circle(20, -122, 4), Coral.Alpha(0.6f)).Lines("M2-119Q7-114 12-119", Ink, 1.8f);
        p.Eye(-1, -130, 2.8f);
        p.Eye(15, -130, 2.8f);
    }
}
