/*
 * Scatters small fish of one colour, each drawn about the origin of its own shifted and tilted
 * frame.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FishShoal : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (d, skin) = (p.Dice, p.Dice.Pick(Lemon, Orange, Pink, White, Coral));
        // Shuffling fixed spots keeps fish from sharing one; there are eight, so a higher count
        // would add none.
        foreach (var (x, y) in d.Shuffled((72, 0), (26, -26), (22, 22), (-22, -2), (-32, -50), (-34, 44), (-72, -24), (-76, 20)).Take(d.Count(5, 8)))
        {
            using var place = p.At(d.Near(x, 4), d.Near(y, 3), d.Near(-8, 6));
            p.Fill("M26 0C16-16-6-14-16-2L-28-11L-24 0L-28 11L-16 2C-6 14 16 16 26 0Z", Down(skin.Lighter(0.2f), skin, skin.Darker(0.2f)));
            p.Fill(Circle(16, -2, 2.4f), Ink);
        }
    }
}
