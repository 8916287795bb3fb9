/*
 * Picks one of four leaf shapes, builds its blade once, and stamps that blade three to five times
 * in a fan from the origin.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of split, veined or painted leaves.</summary>
internal sealed class BroadLeaves : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, kind, leaves) = (p.Dice, p.Dice.Count(0, 3), p.Dice.Count(3, 5));
        // Kind 3 alone takes the plum or red tones with pink veins; the others share the foliage
        // green.
        var (green, vein) = kind == 3 ? (d.Pick(Plum, Red.Darker(0.15f)), Pink) : (p.Foliage(), Lime.Lighter(0.3f));
        var blade = kind switch
        {
            0 => Svg("M0-50C50-26 62-110 0-150Z").Mirrored() - Many(3, i => Leaf(11, -66 - i * 20, 76, -70 - i * 36, 9)).Mirrored(),
            1 => Many(11, i => Leaf(0, -30 - i * 11, 44 - i * 3.4f, -54 - i * 11, 11)).Mirrored(),
            2 => Svg("M0-56C40-30 56-96 0-150Z").Mirrored(),
            _ => Leaf(0, -20, 0, -160, 54),
        };
        // Sorting by parity puts the larger, darker even leaves behind: five leaves are drawn as
        // 0, 2, 4, 1, 3.
        foreach (var i in Enumerable.Range(0, leaves).OrderBy(i => i % 2))
        {
            var tone = i % 2 == 0 ? green.Darker(0.12f) : green.Lighter(0.14f);
            // The spread adapts to the number of leaves: five stand at -44, -22, 0, 22 and 44
            // degrees before the random part.
            using var leaf = p.At(0, 0, d.Near((i - (leaves - 1) / 2f) * 110 / leaves, 5), d.Near(i % 2 == 0 ? 1 : 0.84f, 0.1f));
            p.Stroke("M0 0V-70", tone.Darker(0.1f), 4);
            p.Fill(blade, Down(tone.Lighter(0.16f), tone)).Cast(Box(0, -170, 70, 170), 0.14f).Lines(kind < 2 ? "M0-30V-146" : "M0-30V-146M-28-80L0-62L28-80M-24-102L0-84L24-102M-14-122L0-106L14-122", vein.Alpha(0.7f), 1.8f);
        }
    }
}
