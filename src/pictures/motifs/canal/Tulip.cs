/*
 * Draws a single stalk with leaves and sets a bloom on its leaning tip. Cup paints the bloom by
 * itself around the current origin, so TulipClump can use it with its own frame and size.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>One tall bloom, for the very front of a picture.</summary>
internal sealed class Tulip(Colour? colour = null) : Motif
{
    /// <summary>
    /// Shared with TulipClump, which picks its petals here.
    /// </summary>
    public static readonly IReadOnlyList<Colour> Colours = [Red, Gold, 0xF06FA0, Orange, Violet, Coral, Lemon, 0xB8398A];

    public override Movement Movement => Movement.Sway;

    /// <summary>A bloom 70 tall whose stalk joins at the origin.</summary>
    public static void Cup(Pen p, Colour petal)
    {
        // Both throws are made once per bloom, before painting, so its two side petals match.
        var (flame, pointed) = (p.Dice.Chance(0.4f) ? Cream : petal.Lighter(0.3f), p.Dice.Chance(0.4f));
        p.Fill(Leaf(0, 0, 0, -76, 44), petal.Darker(0.25f));
        p.Both(() => p.Fill(pointed ? "M-4 2C40 2 22-42 38-70C6-62-16-30-4 2Z" : "M-4 2C36 4 36-40 24-70C2-62-16-30-4 2Z", Down(petal.Lighter(0.15f), petal.Darker(0.12f))).With(Leaf(6, 0, 23, -54, 6, 5), flame.Alpha(0.7f)));
        p.Fill("M0 3C-26-4-22-42 0-62C22-42 26-4 0 3Z", Down(petal.Lighter(0.25f), petal)).With(Leaf(0, 3, 0, -46, 9), flame.Alpha(0.8f)).Shade(0.16f, 0.14f);
    }

    public override void Draw(Pen p)
    {
        var (d, lean) = (p.Dice, p.Dice.Near(0, 20));
        p.Stroke(Curve(0, -3, lean * 0.2f, -70, lean, -140), Green, 6);
        // These throws happen inside the callback, so the leaves can differ in size and shade.
        p.Both(() => p.Fill(Leaf(0, 0, d.Between(30, 52), -d.Between(80, 130), 24, -5), Green.Mix(Teal, 0.3f).Darker(d.Between(0, 0.25f))).Shine(0.14f));
        // A lean of 20 tilts the head by 12 degrees; it sits 2 below the stalk's end, hiding the
        // join.
        using var head = p.At(lean, -138, lean * 0.6f);
        Cup(p, colour ?? d.Pick(Colours));
    }
}
