/*
 * Paints any bulrushes first and then nine grass blades over their feet, all springing from near
 * the origin and sharing one rolled green.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of long grass, with or without bulrushes.</summary>
internal sealed class Reeds(bool rushes = true) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, green) = (p.Dice, p.Palette.Grass.Mix(p.Dice.Pick(Forest, Teal, Lime), 0.5f));
        p.Shadow(40);
        for (var i = rushes ? d.Count(2, 3) : 0; i > 0; i--)
        {
            var tall = d.Between(150, 200);
            // The angle centres on -10, 2 and 14 for i of 1, 2 and 3, which fans the stalks out.
            using var lean = p.At(0, 0, d.Near(i * 12 - 22, 4));
            p.Stroke(Line(0, -4, 0, -tall - 12), green.Darker(), 3.5f);
            p.Fill(Box(-7, -tall, 14, 44, 7), Bark.Mix(Brick, 0.4f)).Round();
        }

        // Shuffling varies which blades overlap; the middle blade averages 140 tall and the
        // outermost 72.
        foreach (var blade in d.Shuffled(-4, -3, -2, -1, 0, 1, 2, 3, 4))
        {
            var tone = green.Darker(d.Between(0, 0.3f));
            p.Fill(Leaf(blade * 4, 2, d.Near(blade * 19, 8), -d.Near(140 - Math.Abs(blade) * 17, 18), 14, -blade * 3.5f), Down(tone.Lighter(0.3f), tone));
        }
    }
}
