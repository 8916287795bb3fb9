/*
 * Draws a fountain in painting order, later shapes covering earlier ones: basin and water, column,
 * two bowls, then the jet and its droplets. The ground is y = 0 and heights are negative. One dice
 * pick sets the stone that the column and both bowls share.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TownFountain : Motif
{
    public override void Draw(Pen p)
    {
        var (stone, water) = (p.Dice.Pick(Fittings.Verdigris, Steel.Mix(Violet, 0.35f), Steel.Mix(Blue, 0.3f)), Azure.Lighter(0.15f));
        p.Shadow(116);
        p.Fill("M-104-34V-8C-80 14 80 14 104-8V-34Z", Fittings.Sandstone.Darker(0.08f)).Lines("M-80-30V10M-44-30V10M0-30V10M44-30V10M80-30V10", Bark.Alpha(0.35f), 2).Round();
        p.Fill(Oval(0, -34, 109, 22), Fittings.Sandstone.Lighter(0.4f)).With(Oval(0, -35, 96, 16), Down(Teal, Azure)).Lines(Oval(0, -35, 58, 9), White.Alpha(0.6f), 1.6f);
        p.Part();
        p.Fill("M-22-34Q-6-42-8-52C-22-62-8-72-8-84H-5C-16-104-4-110-4-132H4C4-110 16-104 5-84H8C8-72 22-62 8-52Q6-42 22-34Q0-28-22-34Z", stone).Round();
        // The same bowl, drawn around a rim at y = 0, serves twice; at 0.58 its half-width of 54
        // becomes about 31.
        foreach (var (y, scale) in new[] { (-90, 1), (-134, 0.58f) })
        {
            using var bowl = p.At(0, y, 0, scale);
            p.Fill("M-54 0C-44 26 44 26 54 0Z", stone).Lines("M-34 0Q-28 16-14 20M0 0V20M34 0Q28 16 14 20", stone.Darker(), 2).Round();
            p.Fill(Oval(0, 0, 57, 7), stone.Lighter(0.4f)).With(Oval(0, -1, 49, 4), Azure);
            p.Both(() => p.Stroke("M52 0Q70 4 72 54M30 5Q40 14 40 58", water, 4));
        }

        p.Both(() => p.Stroke("M0-136C2-184 22-176 24-140", water, 3.6f));
        p.Fill(Leaf(0, -134, 0, -186, 9), water.Lighter());
        using (p.Finale(Movement.Twinkle))
        {
            // Between gives a height, so it is negated: 36 to 150 runs from just above the pool to
            // over the upper bowl.
            p.Fill(Many(22, _ => Circle(p.Dice.Near(0, 74), -p.Dice.Between(36, 150), p.Dice.Between(1, 2.4f))), White.Exact);
        }
    }
}
