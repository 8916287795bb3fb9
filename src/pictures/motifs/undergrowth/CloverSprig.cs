/*
 * Draws a clover stalk from the ground to a leaning tip, then moves the origin to that tip and
 * paints either a flower head or three heart leaves. Both forms share the stalk, the leaf colour
 * and the small random turn of the top, so their shapes are written relative to the tip and not
 * the ground.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clover on its stalk: three heart leaves with their pale chevrons, or a round pink flower head.</summary>
internal sealed class CloverSprig(bool flower = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (tall, lean, leaf) = (d.Between(180, 240), d.Near(0, 24), d.Pick(Green, Green.Mix(Lime, 0.3f), Forest.Lighter(0.2f)));
        p.Shadow(40);
        p.Stroke(Curve(0, 0, lean * 0.2f, -tall * 0.5f, lean, -tall), leaf.Darker(0.15f), 8);
        using var top = p.At(lean, -tall, d.Near(0, 10));
        if (flower)
        {
            var bloom = d.Pick(Pink, Pink.Mix(Violet, 0.3f), Cream.Mix(Pink, 0.3f));
            p.Fill(Leaf(0, 10, -60, 20, 16) | Leaf(0, 10, 60, 24, 14), leaf).Shade(0.3f);
            // Thirty petals fall in three rows of ten: i % 10 fans them from -80 to 82 degrees,
            // and i / 10 lifts the rows to -30, -48 and -66.
            p.Fill(Many(30, i => Leaf(0, 0, 0, -40, 7).Turned(-80 + i % 10 * 18).Moved(0, -30 - i / 10 * 18)).Scaled(1.2f, 1), bloom.Darker(0.1f));
            p.Fill(Oval(0, -50, 48, 54), bloom).With(Many(24, i => Leaf(0, 0, 0, -22, 5).Turned(-70 + i % 8 * 20).Moved(-20 + i % 8 * 6, -60 - i / 8 * 18 + i % 8 * 2)), bloom.Lighter(0.3f)).Model();
            return;
        }

        // The upright leaf comes last so that it lies over the two side ones.
        foreach (var turn in new[] { -62f, 62f, 0f })
        {
            using var blade = p.At(0, 0, turn);
            p.Fill(Svg("M0 0C-40-10-70-50-56-84C-44-104-12-100 0-80C12-100 44-104 56-84C70-50 40-10 0 0Z"), leaf)
                .Lines(Svg("M-30-44L0-62L30-44"), Cream.Alpha(0.55f), 6).Lines(Line(0, 0, 0, -76), leaf.Darker(0.2f), 2.4f).Shade(0.2f).Shine(0.06f);
        }
    }
}
