/*
 * Draws one of three arrangements of rod, leaves and grapes, chosen by the pose. Draw lays out the
 * rod and leaves, and Hang paints each bunch from the point where its stalk meets the rod. Call
 * order decides depth: a leaf filled after Hang lies over the grapes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Bunches of hothouse grapes hanging from a rod of the old vine under the roof, which hangs from the origin.</summary>
internal sealed class VineryBunch(int pose = 0) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var grape = p.Dice.Pick(Vintage.Grapes);
        // The second colour always differs from the first; only the pose with two bunches uses it.
        var second = grape == Vintage.Muscat ? Vintage.Grape : Vintage.Muscat;
        // Poses wrap round, so 3 draws like 0, while a negative remainder such as -1 falls to the
        // default.
        switch (pose % 3)
        {
            case 0:
                p.Stroke("M-90 0Q0 30 90 0", Bark, 10).Round();
                p.Fill(Vintage.VineLeafShape(-60, 14, 70, 200), Vintage.VineLeaf).Shade(0.2f);
                Hang(p, 0, 14, 170, grape);
                p.Fill(Vintage.VineLeafShape(50, 14, 60, 160), Vintage.VineLeaf.Lighter(0.1f)).Shade(0.2f);
                break;
            case 1:
                p.Stroke("M-120 0Q-40 40 0 10T120 20", Bark, 10).Round();
                Hang(p, -60, 20, 150, grape);
                Hang(p, 60, 22, 120, second);
                p.Fill(Vintage.VineLeafShape(0, 18, 70, 180), Vintage.VineLeaf).Shade(0.2f);
                break;
            default:
                p.Stroke("M0 0Q30 60 -10 120", Bark, 9).Round();
                p.Fill(Vintage.VineLeafShape(-4, 60, 80, 230), Vintage.VineLeaf).Shade(0.2f);
                p.Fill(Vintage.VineLeafShape(10, 90, 60, 130), Vintage.VineLeaf.Darker(0.08f)).Shade(0.2f);
                Hang(p, -10, 120, 130, grape);
                p.Stroke("M20 40C60 30 70 70 50 90", Lime.Darker(0.2f), 3).Round();
                break;
        }
    }

    /// <summary>
    /// Everything scales from the berry radius, a tenth of the size, and the lowest berry ends 11
    /// radii below y: size 150 gives radius 15 and a bunch 165 deep.
    /// </summary>
    private static void Hang(Pen p, float x, float y, float size, Colour colour)
    {
        var r = size * 0.1f;
        var berries = Many(16, k =>
        {
            // Rows hold 4, 4, 3, 3 and 2 berries, each centred on x, with odd rows nudged
            // sideways. Berry 9 is the middle one of row 2, so it sits at x, 4.8 radii down.
            var row = k < 4 ? 0 : k < 8 ? 1 : k < 11 ? 2 : k < 14 ? 3 : 4;
            int[] start = [0, 4, 8, 11, 14];
            int[] count = [4, 4, 3, 3, 2];
            var j = k - start[row];
            return Circle(x + (j - (count[row] - 1) / 2f) * r * 1.8f + row % 2 * r * 0.4f, y + r * 1.6f + row * r * 1.6f, r);
        }) | Circle(x, y + r * 10, r);
        p.Stroke(Line(x, y, x, y + r), Bark, Math.Max(3, r * 0.4f));
        p.Fill(berries, colour).With(Many(8, k => Circle(x - r * 1.6f + k % 3 * r * 1.7f, y + r * 1.2f + k / 3 * r * 3f, r * 0.3f)), White.Alpha(0.35f)).Model();
    }
}
