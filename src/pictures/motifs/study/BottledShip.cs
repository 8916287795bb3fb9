/*
 * Lays down the stand and the cork before the glass, so that the bottle overlaps both, and then
 * fills it with sea, hull and sails.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BottledShip : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Poly(-62, 1, -54, -26, 34, -26, 42, 1).Rounded(4), Bark);
        p.Fill(Box(90, -70, 22, 20, 4), Wood);
        // The wave is 7 times 24 long, from x = -100 to 68, entering the neck that begins at 64.
        p.Fill("M-72-104H30Q56-104 64-74H96V-46H64Q56-16 30-16H-72Q-96-16-96-60T-72-104Z", Azure.Lighter(0.2f)).With("M-100-34q12-10 24 0t24 0t24 0t24 0t24 0t24 0t24 0V0H-100Z", Blue)
            .With("M-58-48H28L14-30H-48Z", Red).With("M-36-52V-92Q-60-72-56-52ZM-30-52V-98Q-2-80-8-52ZM-2-52V-90L28-52Z", Cream).Lines("M-78-90Q-86-80-86-66", White, 4).Shade(0.08f);
    }
}
