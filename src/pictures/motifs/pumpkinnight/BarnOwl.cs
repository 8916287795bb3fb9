/*
 * Paints an owl standing on y = 0, with feet and body first, wings over the breast's edges, and
 * the head on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A barn owl at rest, with its pale heart-shaped face; the origin is at its feet.</summary>
internal sealed class BarnOwl : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (back, breast) = (d.Pick<Colour>(0xD9A35E, 0xC98F52, 0xB5865F), Cream.Mix(Gold, 0.15f));
        p.Fill("M-20 4L-10-8H10L20 4", Bark.Darker(0.2f));
        // The nine breast spots form a 3 by 3 grid: i = 5 gives 18, -56.
        p.Fill("M-46-120C-70-70-62-10-28 0H28C62-10 70-70 46-120Z", back)
            .With(Oval(0, -52, 34, 50), breast).With(Many(9, i => Circle(i % 3 * 18 - 18, -78 + i / 3 * 22, 2.6f)), Wood)
            .Shade(0.16f).Shine(0.05f, 0.4f);
        p.Both(() => p.Fill(Leaf(44, -110, 34, -6, 24, -4), back.Darker(0.2f)).With(Many(4, i => Circle(44 - i * 2, -86 + i * 20, 3)), Cream));
        // The head gets its own frame for a rolled tilt about 0, -142, so disc, face, eyes and
        // beak turn as one.
        using var head = p.At(0, -142, d.Near(0, 14));
        p.Fill(Oval(0, 0, 56, 48), back).Shade(0.12f);
        p.Fill("M0-28C10-46 48-40 46-6C44 22 20 38 0 42C-20 38-44 22-46-6C-48-40-10-46 0-28Z", White).Lines(Svg("M0-28V10"), back.Lighter(0.2f), 3).Shade(0.08f);
        p.Both(() => p.Fill(Oval(17, -4, 11, 12), Bark.Darker(0.3f)).With(Circle(14, -8, 3.6f), White.Exact));
        p.Fill(Leaf(0, 8, 0, 26, 8), Peach.Darker(0.1f));
    }
}
