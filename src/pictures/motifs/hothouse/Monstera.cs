/*
 * Cuts one slit leaf shape and reuses it for six placed leaves, then adds a smaller pot as its own
 * part.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Monstera : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(44);
        // Slits come in mirrored pairs: i % 2 picks the side and i / 2 the row. Integer division
        // gives both 2 and 3 an end height of -26.
        var blade = Svg("M0 6C30 24 58-20 0-74C-58-20-30 24 0 6Z") - Many(6, i => Leaf(9, -6 - i / 2 * 16, 52, -i / 2 * 26, 9).Scaled(i % 2 * 2 - 1, 1));
        foreach (var (i, (x, y, turn)) in new[] { (-2, -150, 0), (-36, -128, -42), (38, -132, 40), (-44, -86, -88), (46, -90, 84), (4, -92, 14) }.Index())
        {
            var green = Forest.Mix(Green, i * 0.2f).Mix(Lime, d.Between(0, 0.15f));
            p.Stroke(Curve(x / 8f, -46, x / 3f, y * 0.8f, x, y), Forest, 3.4f);
            using var leaf = p.At(x, y, d.Near(turn, 8), d.Near(0.92f, 0.08f));
            p.Fill(blade, green).Cast(Box(0, -80, 50, 110), 0.14f).Lines("M0 6V-66", green.Lighter(0.4f), 1.8f);
        }

        p.Part();
        using var pot = p.At(0, 0, scale: 0.75f);
        p.Planter();
    }
}
