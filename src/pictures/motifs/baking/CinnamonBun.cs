/*
 * Paints the bun's side, then an oval top centred on the side's straight upper edge, hiding it
 * beneath the swirl and icing.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CinnamonBun : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill("M-80-66H80V-28C70 10-70 10-80-28Z", Brick.Mix(Gold, 0.4f)).Round();
        p.Fill(Oval(0, -66, 80, 42), Gold).Lines("M0-66q16-6 20 4q-8 16-36 8q-22-16 4-28q46-10 58 16q-6 32-62 26q-52-12-40-38", HomeDetails.Chocolate, 7).Lines("M-54-88L-34-34L-14-102L8-28L30-98L50-42", Cream, 4).Shade(0.08f);
    }
}
