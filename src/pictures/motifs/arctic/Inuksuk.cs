/*
 * Stacks stones from the legs up, each with its own tilt and colour, then lays snow on top.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Inuksuk : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        // x is a centre and y a top edge. Stones run one or two units into the one beneath: -78 +
        // 24 reaches -54, past the legs' top at -56.
        foreach (var (x, y, wide, tall) in new[] { (-26, -56, 32, 58), (26, -56, 32, 58), (0, -78, 92, 24), (0, -102, 66, 25), (0, -124, 140, 23), (0, -160, 42, 37) })
        {
            p.Fill(Box(x - wide / 2f, y, wide, tall, 9).Turned(p.Dice.Near(0, 4), x, y), p.Dice.Pick(Slate, p.Palette.Rock, Slate.Mix(Wood, 0.4f))).Model();
        }

        p.Fill(Box(-22, -165, 44, 12, 6) | Box(-70, -129, 46, 10, 5) | Box(26, -129, 44, 10, 5), White);
    }
}
