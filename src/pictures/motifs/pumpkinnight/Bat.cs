/*
 * Paints a small bat in flight, wings and ears first so that the round body covers their roots,
 * then the face. The raised flag changes only the wing angle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round little bat in flight, with its wings raised or spread.</summary>
internal sealed class Bat(bool raised = false) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (fur, skin) = (d.Pick<Colour>(0x5A4680, 0x4A3F6E, 0x6B4A7A), d.Pick<Colour>(0x7D64A8, 0x8A6B9E, 0x6C5B9A));
        var wing = Svg("M16-8C40-30 70-30 100-24C96-6 94 6 98 20C84 10 74 14 68 24C58 16 46 20 38 30C32 20 24 10 16 8Z");
        var ribs = Curve(18, -2, 52, -4, 98, -22) | Curve(22, 2, 62, 6, 68, 22);
        p.Both(() =>
        {
            // Together these two frames turn the wing about the shoulder at 16, 0: the first moves
            // the origin there and turns, the second shifts it back. The root stays in place at
            // both -34 and 6 degrees.
            using var shoulder = p.At(16, 0, raised ? -34 : 6);
            using var back = p.At(-16, 0);
            p.Fill(wing, skin).Lines(ribs, fur.Darker(0.2f), 3).Shade(0.14f);
        });
        p.Both(() => p.Fill(Poly(8, -30, 26, -62, 28, -22).Rounded(4), fur).With(Poly(14, -30, 24, -50, 24, -28), Pink));
        p.Fill(Oval(0, 0, 30, 34), fur).With(Oval(0, 10, 16, 18), fur.Lighter(0.18f)).Shade(0.16f).Shine(0.06f, 0.5f);
        p.Both(() =>
        {
            p.Fill(Circle(11, -10, 7.5f), White.Exact).With(Circle(12, -9, 4.5f), Ink.Darker()).With(Circle(10, -12, 1.8f), White.Exact);
            p.Fill(Poly(3, 6, 8, 6, 5.5f, 12), White.Exact);
        });
        p.PinkCheeks(0, 2, 6, 19);
    }
}
