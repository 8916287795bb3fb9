/*
 * Draws the flower spike first, then ten leaves whose bases cover its foot. Leaves alternate
 * between two shades so that overlapping ones stay distinct.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bromeliad: a vase of striped strap leaves with a blazing spike of bracts rising from its heart.</summary>
internal sealed class RainhouseBromeliad : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (leaf, bract) = (d.Pick(Green, Forest.Lighter(0.2f), Plum.Mix(Green, 0.4f)), d.Pick(Red, Coral, Pink, Orange, Violet));
        p.Shadow(80);
        p.Fill(Many(9, i => Leaf(0, -80, -30 + i * 7, -210 + Math.Abs(i - 4) * 10, 9)), bract).With(Many(9, i => Circle(-30 + i * 7, -204 + Math.Abs(i - 4) * 10, 4)), Gold).Shade(0.2f);
        for (var i = 0; i < 10; i++)
        {
            // Ten leaves have no middle one, hence 4.5: i = 4 and i = 5 both get length 125.5.
            var tip = Polar(0, -10, 130 - Math.Abs(i - 4.5f) * 9, -80 + i * 17.8f);
            // The bend changes sign at the halfway leaf, so the two sides curve as mirror images.
            p.Fill(Leaf(0, -10, tip[0], tip[1], 17, i < 5 ? -5 : 5), i % 2 == 0 ? leaf : leaf.Darker(0.12f)).Lines(Many(2, j => Line(0, -10, tip[0] * (0.7f + j * 0.1f), tip[1] * (0.7f + j * 0.1f) - 10)), leaf.Lighter(0.3f).Alpha(0.6f), 2).Shade(0.2f);
        }
    }
}
