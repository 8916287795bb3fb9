/*
 * Paints the wings first, then body, tail, head and face over them, around an origin at the owl's
 * middle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An owl on the wing, seen from below, its wings spread wide; the origin is its middle.</summary>
internal sealed class GlidingOwl : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (plumes, pale) = (d.Pick<Colour>(0xC98F52, 0xA9785A, 0x8C7A8F), Cream.Mix(Gold, 0.2f));
        p.Both(() =>
        {
            // The wing starts at x 14, inside the body's half-width of 24, so the body painted
            // next hides the root.
            p.Fill("M14-20C50-40 90-30 108-14C100-8 104 2 98 6C90 2 86 10 80 14C72 8 66 16 60 20C52 14 44 18 38 24C30 16 22 14 14 14Z", plumes)
                .With(Svg("M40 20C60-4 84-10 108-14L98 6L60 20Z"), pale.Alpha(0.5f))
                .Lines(Many(4, i => Line(24 + i * 18, 8 + i, 38 + i * 18, -26 + i * 2)), plumes.Darker(0.25f), 2.4f).Shade(0.16f);
        });
        // Spots fall in two columns and three rows: i % 2 gives x -6 or 6 and i / 2 gives y -4, 8
        // or 20.
        p.Fill(Oval(0, 6, 24, 38), pale).With(Many(6, i => Circle(i % 2 * 12 - 6, -4 + i / 2 * 12, 2.2f)), Wood).Shade(0.2f);
        p.Fill(Svg("M-12 40L0 60L12 40Z"), plumes);
        p.Fill(Oval(0, -30, 26, 22), plumes).With(Svg("M0-22C6-34 24-30 22-16C20-4 8 2 0 4C-8 2-20-4-22-16C-24-30-6-34 0-22Z"), White).Shade(0.1f);
        p.Both(() => p.Fill(Circle(9, -16, 5), Bark.Darker(0.3f)).With(Circle(8, -18, 1.8f), White.Exact));
        p.Fill(Leaf(0, -10, 0, 0, 4), Peach.Darker(0.1f));
    }
}
