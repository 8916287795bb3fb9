/*
 * Grows the plant upward from soil to stem to a crown of leaves, tilting the crown by a small
 * random angle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A seedling just up, its husk still on its head and two fat first leaves opening.</summary>
internal sealed class Seedling : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick(Lime, Green.Mix(Lime, 0.5f), Green);
        p.Shadow(50);
        p.Fill(Oval(0, -4, 40, 10), Bark.Mix(Wood, 0.4f));
        p.Stroke(Curve(0, 0, -10, -90, 10, -180), Lime.Mix(Cream, 0.3f), 12);
        // The origin moves to the stem's end at (10, -180), so leaves and husk turn together about
        // that joint; if the stem's end moves, this must follow.
        using var top = p.At(10, -180, d.Near(0, 10));
        p.Fill(Svg("M0 0C-20-40-90-50-110-10C-70 20-30 16 0 0Z") | Svg("M0 0C20-40 90-50 110-10C70 20 30 16 0 0Z"), leaf).Lines(Line(0, 0, -96, -14) | Line(0, 0, 96, -14), leaf.Darker(0.2f), 3).Shade(0.2f).Shine(0.08f);
        p.Fill(Svg("M-20-4C-24-40 24-40 20-4Z"), Wood.Mix(Straw, 0.3f)).Shade(0.2f);
    }
}
