/*
 * Lays eight rows of four scales over a dark oval, from the bottom up, so each higher row overlaps
 * the tips of the one below.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fallen pine cone as big as a haystack, its scales open.</summary>
internal sealed class Pinecone : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var scale = d.Pick(Wood, Wood.Mix(Bark, 0.4f), Straw.Mix(Wood, 0.5f));
        p.Shadow(70);
        p.Fill(Oval(0, -110, 70, 110), scale.Darker(0.35f));
        for (var row = 0; row < 8; row++)
        {
            // The sine makes the rows bulge: half is about 27 at rows 0 and 7 and about 59 at rows
            // 3 and 4.
            var (y, half) = (-30 - row * 24f, 60 * MathF.Sin((row + 1.5f) * MathF.PI / 10));
            for (var i = 0; i < 4; i++)
            {
                // Odd rows move half a step sideways, which staggers the scales.
                var x = -half + (i + 0.5f + row % 2 * 0.5f) * half / 2.2f;
                p.Fill(Svg("M-16 0Q-18-26 0-30Q18-26 16 0Q0 8-16 0Z").Moved(x, y), scale.Lighter(0.05f * (row % 2))).Shade(0.3f).Shine(0.1f);
            }
        }

        p.Fill(Box(-6, -236, 12, 24, 4), Bark).Round();
    }
}
