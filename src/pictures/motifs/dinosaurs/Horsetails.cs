/*
 * Draws three jointed stems, the tallest last so that it stands in front.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Horsetails : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        foreach (var (lean, tall) in new[] { (-16, 140), (15, 160), (0, 200) })
        {
            using var place = p.At(lean, 0, p.Dice.Near(lean, 5));
            // Whorls and joint bands use the same heights, so they meet: on the stem of 200 at 40,
            // 74, 108 and 142, with a fifth band alone at 176.
            p.Stroke(Many(4, i => Svg("M-26-20Q-12-2 0 0Q12-2 26-20").Moved(0, -tall * (0.2f + i * 0.17f))), Mint, 5);
            p.Fill(Box(-6, -tall, 12, tall, 4), Teal).With(Many(5, i => Box(-7, -tall * (0.2f + i * 0.17f), 14, 5)), Ink).Round();
            p.Fill(Oval(0, -tall - 8, 11, 22), Orange).Model();
        }
    }
}
