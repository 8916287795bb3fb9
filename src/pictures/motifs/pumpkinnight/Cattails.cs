/*
 * Paints a fan of leaves first and three stalks with brown heads in front of them, all rooted near
 * y = 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of bulrushes, their brown heads nodding over the bank.</summary>
internal sealed class Cattails : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = d.Pick(Forest, Forest.Mix(Lime, 0.3f), Teal.Darker(0.2f));
        // Leaf roots lie about 12 apart but tips about 26, which spreads the clump outwards.
        p.Fill(Many(7, i => Leaf(d.Near((i - 3) * 12, 4), 0, (i - 3) * 26 + d.Near(0, 10), -d.Between(120, 200), 12, d.Near(0, 10))), green).Shade(0.2f);
        foreach (var (x, tall, lean) in new[] { (-30f, 260f, -8f), (6f, 300f, 3f), (34f, 230f, 10f) })
        {
            // The frame closes after each pass, so leans do not add up.
            using var stem = p.At(x, 0, lean);
            p.Stroke(Line(0, 0, 0, -tall - 20), green.Darker(0.1f), 5);
            p.Fill(Box(-11, -tall, 22, 60, 11), Bark.Mix(Brick, 0.3f)).Shade(0.3f).Shine(0.1f);
        }
    }
}
