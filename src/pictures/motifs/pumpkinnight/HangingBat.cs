/*
 * Draws a bat head down from its feet at the origin, y growing downwards. Body, wings, ears and
 * head are painted in that order, so the wings wrap the body and the head covers the roots of the
 * ears.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bat hanging upside down, wrapped in its wings and peeping out; the origin is where its feet grip.</summary>
internal sealed class HangingBat : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (fur, skin) = (d.Pick<Colour>(0x5A4680, 0x4A3F6E, 0x6B4A7A), d.Pick<Colour>(0x8A70B4, 0x9A78AA, 0x7C6AAE));
        p.Stroke("M-8 0L-10 16M8 0L10 16", fur.Darker(0.3f), 5);
        p.Fill(Oval(0, 56, 36, 44), fur).Shade(0.2f);
        p.Both(() => p.Fill("M2 14C34 8 52 40 48 80C46 96 40 104 34 110Q26 100 22 110Q14 100 6 108L2 90Z", skin)
            .Lines("M6 18Q30 40 32 104M6 20Q44 40 46 84", fur.Darker(0.25f), 2.4f).Shade(0.16f).Shine(0.05f, 0.4f));
        p.Both(() => p.Fill(Poly(10, 130, 30, 162, 32, 122).Rounded(4), fur).With(Poly(15, 130, 27, 150, 27, 128), Pink));
        p.Fill(Oval(0, 122, 30, 25), fur).Shade(0.14f).Shine(0.05f, 0.4f);
        p.Both(() =>
        {
            p.Fill(Circle(11, 126, 6.5f), White.Exact).With(Circle(11, 127, 4), Ink.Darker()).With(Circle(13, 129, 1.5f), White.Exact);
            // Being upside down, the fangs point up the page, from y 110 to 104, and the mouth
            // lies above the eyes.
            p.Fill(Poly(3, 110, 8, 110, 5.5f, 104), White.Exact);
        });
        p.Stroke("M-6 112q6-5 12 0", Ink.Darker(), 2);
        p.PinkCheeks(0, 116, 5, 19);
    }
}
