/*
 * Paints a carpet downwards from its pole at y 0, fringe first and pole last, so that each covers
 * or is covered at its edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A carpet over a pole, hanging from the origin.</summary>
internal sealed class HungCarpet : Motif
{
    public override void Draw(Pen p)
    {
        var (field, border, figure) = p.Paints();
        p.Stroke(Many(16, i => Line(i * 8 - 60, 180, i * 8 - 60, 196)), Cream, 3);
        // The stars run in pairs: i % 2 picks the left or right edge and i / 2 the row, giving 11
        // rows from y 12 to 172.
        var carpet = p.Fill(Box(-64, 0, 128, 184, 3), border).With(Many(22, i => Star(i % 2 * 110 - 55, 12 + i / 2 * 16, 6, 3, 4)), Cream)
            .With(Box(-46, 14, 92, 156), field).Lines(Box(-46, 14, 92, 156), Gold, 2.5f);
        var count = p.Dice.Count(1, 3);
        foreach (var (share, wool) in new[] { (1, Cream), (0.84f, figure), (0.5f, Gold), (0.24f, Ink) })
        {
            // The medallions share a height of 152 evenly: with two, the centres fall at 54 and
            // 130. Each smaller share is painted over the last, leaving rings.
            carpet.With(Many(count, i => Star(0, 0, 40 * share, 28 * share, count == 1 ? 8 : 4).Scaled(1, 1.8f / count).Moved(0, 16 + (i + 0.5f) * 152 / count)), wool);
        }

        carpet.Cast(Leaf(30, -20, 40, 220, 16), 0.12f).Shade(0.05f);
        p.Fill(Box(-74, -4, 148, 8, 4), Bark).Shine(0.3f);
    }
}
