/*
 * Hangs three sheets on a line, each with its own set of three inks: the first covers the sheet,
 * the second makes wide veins and the third thinner ones on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Three sheets of fresh marbled paper pegged on a line to dry, each swirled in its own colours.</summary>
internal sealed class MarbledSheets : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Curve(-220, -10, 0, 6, 220, -10), Bark, 4);
        Colour[][] inks = [[Blue, Lemon, Coral], [Red, Gold, Teal], [Violet, Mint, Pink], [Forest, Orange, Azure]];
        // Taking the first three of four shuffled indexes means no set appears twice and one is
        // left out. A set added to inks is not used until its index is added here.
        var order = d.Shuffled(0, 1, 2, 3);
        for (var i = 0; i < 3; i++)
        {
            var (x, ink) = (-140 + i * 140, inks[order[i]]);
            var sheet = Box(x - 56, 0, 112, 150, 3);
            // Veins start and end on the sheet's edges at x - 56 and x + 56, so changing the
            // sheet's width means moving both.
            p.Fill(sheet, ink[0]).With(Many(6, k => Curve(x - 56, 20 + k * 24, x - 20, 8 + k * 24, x + 10, 34 + k * 24, x + 56, 14 + k * 24).Thick(9)), ink[1])
                .With(Many(5, k => Curve(x - 56, 32 + k * 26, x - 10, 44 + k * 26, x + 20, 22 + k * 26, x + 56, 40 + k * 26).Thick(5)), ink[2]).Shade(0.12f);
            p.Fill(Box(x - 30, -14, 10, 26, 3) | Box(x + 20, -14, 10, 26, 3), Wood.Lighter(0.1f)).Round();
        }
    }
}
