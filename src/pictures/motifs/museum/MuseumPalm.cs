namespace Tavorin.Pictures.Motifs;

/// <summary>A potted palm in a tub with brass hoops, the kind that stands at the foot of a grand staircase.</summary>
internal sealed class MuseumPalm : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = p.Foliage();
        p.Shadow(70);
        p.Fill(Poly(-56, -110, 56, -110, 44, 0, -44, 0).Rounded(6), d.Pick(Teal.Darker(0.2f), Exhibits.Mahogany, Navy)).With(Box(-60, -96, 120, 10) | Box(-50, -30, 100, 10), Exhibits.Brass).Round();
        p.Stroke(Line(0, -110, 0, -220), Bark, 10);
        p.Fill(Many(7, i =>
        {
            var (x, y) = (i * 40 - 120 + d.Near(0, 10), -260 + Math.Abs(i - 3) * 40 + d.Near(0, 10));
            return Leaf(0, -220, x, y, 26, (i - 3) * 6);
        }), leaf).Lines(Many(7, i => Line(0, -220, i * 40 - 120, -260 + Math.Abs(i - 3) * 40)), leaf.Darker(0.25f), 3).Shade(0.25f);
    }
}
