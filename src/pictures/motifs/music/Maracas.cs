/*
 * Draws one leaning shaker inside the action handed to Both.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Maracas : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, band, _) = p.Paints();
        p.Both(() =>
        {
            // Disposed when the lambda returns, so the lean ends with each run.
            using var lean = p.At(-20, 0, 26);
            p.Stroke("M0-4V-90", Wood, 12);
            p.Fill(Oval(0, -122, 32, 42), paint).Lines("M-34-122H34", Cream, 24).Lines("M-34-116l11-12 11 12 12-12 11 12 12-12 11 12", band, 5).Model();
        });
    }
}
