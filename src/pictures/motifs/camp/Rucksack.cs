/*
 * Paints a pack with a bedroll strapped across its top, using two of the three colours from
 * Paints.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Rucksack : Motif
{
    public override void Draw(Pen p)
    {
        var (canvas, roll, _) = p.Paints();
        p.Shadow(70);
        // Drawn first and 14 wider than the pack on either side, so only its ends show, as side
        // pockets.
        p.Fill(Box(-64, -66, 128, 54, 12), canvas.Darker());
        p.Fill(Box(-50, -130, 100, 131, 22), canvas).With(Box(-52, -134, 104, 58, 18), canvas.Darker(0.2f)).With(Box(-32, -54, 64, 42, 9), canvas.Lighter(0.3f))
            .Lines("M-24-130V-66M24-130V-66M-22-42H22", Bark, 6).With(Circle(-24, -76, 6) | Circle(24, -76, 6), Gold).Shade(0.12f);
        p.Fill(Box(-66, -164, 132, 38, 17), roll).Lines("M-24-166v42M24-166v42", Bark, 6).Model();
    }
}
