/*
 * Joins a randomly chosen figure's points with a line and sets a star on each.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Constellation : Motif
{
    public override Movement Movement => Movement.Twinkle;

    public override void Draw(Pen p)
    {
        // Numbers are x, y pairs, so each list needs an even length; the first returns to (22, 14)
        // to close its loop.
        var figure = p.Dice.Pick<float[]>([-100, -30, -52, -36, -12, -6, 22, 14, 30, 60, 92, 56, 100, 0, 22, 14], [-96, -40, -56, 36, -4, -8, 44, 44, 96, -30], [-60, 90, -20, 20, -46, -40, 10, -90, 56, -30, -20, 20]);
        p.Stroke(Line(figure), Azure.Exact, 4.5f);
        p.Fill(Many(figure.Length / 2, i => Star(figure[i * 2], figure[i * 2 + 1], 19, 9)), Gold.Exact);
    }
}
