/*
 * Draws one fruit on a shadow. Draw settles the kind, rolling for it when none was given, and
 * passes it to Paint. Paint is static and adds no shadow, so it can be used without an instance.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An apple, a pear, an orange or a lemon.</summary>
internal sealed class TableFruit(int? kind = null) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(62);
        Paint(p, kind ?? p.Dice.Count(0, 3));
    }

    /// <summary>Draws one kind on the origin, about 130 across.</summary>
    public static void Paint(Pen p, int kind)
    {
        // Each row keeps the outline with its own top height, from which the stalk and leaf are
        // placed. Kinds beyond 2 become the lemon.
        var (shape, skin, top) = kind switch
        {
            0 => (Svg("M0-104C50-134 84-76 56-26Q34 10 0-2Q-34 10-56-26C-84-76-50-134 0-104Z"), Red, -104),
            1 => (Svg("M0-146C30-146 24-104 46-78C74-36 44 2 0 2S-74-36-46-78C-24-104-30-146 0-146Z"), Lime, -144),
            2 => (Circle(0, -58, 60), Orange, -112),
            _ => (Svg("M-76-44Q-70-54-62-56C-44-104 44-104 62-56Q80-46 62-32C40 12-44 12-62-34Z"), Lemon.Mix(Gold, 0.4f), -88),
        };
        p.Fill(shape, skin).With(Circle(-22, -64, 50), Outward(Lemon.Alpha(0.5f), Lemon.Alpha(0))).Shade(0.16f).With(Oval(-28, -70, 6, 12).Turned(25, -28, -70), White.Alpha(0.55f));
        p.Stroke(Line(0, top + 4, -4, top - 18), Bark, 6);
        p.Fill(Leaf(0, top - 4, 52, top - 24, 26, -4), Green).Shade();
    }
}
