/*
 * Draws a tilted, stamped envelope, then lays a level one over it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SealedLetters : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Fill(Box(-76, -104, 150, 92, 4).Turned(-9), p.Dice.Pick(Azure, Pink, Mint)).With(Box(36, -112, 24, 28), Navy).Shade(0.06f);
        // The flap's point at (6, -36) is hidden by the seal centred on (6, -38).
        p.Fill(Box(-72, -88, 156, 89, 4), Gold.Lighter(0.15f)).Lines("M-72-88L6-36L84-88M-72 0L-14-48M84 0L26-48", Wood, 2.5f).With(Puff(6, -38, 17, 17, 8, p.Dice), Red).With(Star(6, -38, 8, 4), Coral);
    }
}
