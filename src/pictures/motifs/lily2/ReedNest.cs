/*
 * Layers the nest from back to front: tall flag leaves, the woven bowl, then two or three eggs,
 * with the waterline drawn last across the base.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A floating nest of bent reeds and flag leaves, with a clutch of speckled buff eggs.</summary>
internal sealed class ReedNest : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var reed = Straw.Mix(Wood, 0.35f);
        // Tips rise to -150, -180 and -210 in turn, and the bend runs from -12 to 12, upright at i
        // = 4.
        p.Fill(Many(9, i => Leaf(-40 + i * 10, -30, -110 + i * 28, -150 - i % 3 * 30, 12, (i - 4) * 3f)), Down(Green.Lighter(0.2f), Forest));
        p.Fill("M-100-20C-90-60 90-60 100-20Q80 0 0 0Q-80 0-100-20Z", Down(reed.Lighter(0.1f), Bark.Mix(reed, 0.4f)))
            .Lines(Many(14, i => Curve(-96 + i * 14, -10 + i % 3 * 4, -60 + i * 10, -44, -20 + i * 8, -30 - i % 2 * 10)), Bark.Mix(reed, 0.3f), 3)
            .Lines(Many(8, i => Curve(-80 + i * 20, -40, -60 + i * 18, -20, -40 + i * 16, -6)), Lime.Mix(Straw, 0.4f), 2.5f).Shade(0.22f);
        var eggs = d.Count(2, 3);
        for (var i = 0; i < eggs; i++)
        {
            p.Fill(Oval(-30 + i * 28, -46 + i % 2 * 4, 15, 11).Turned(i * 20 - 10), Straw.Lighter(0.4f))
                .With(Many(5, k => Circle(-36 + i * 28 + k * 3, -50 + k % 3 * 4, 2)), Bark.Alpha(0.7f)).Model();
        }

        p.Waterline(110);
    }
}
