/*
 * Builds the bird from the tail forwards, each later part covering the root of the one before, and
 * ends with the head in a tilted frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A macaw clinging upright to a bank of clay, pecking at it; the origin is at its feet.</summary>
internal sealed class WarmClingingMacaw : Motif
{
    public override void Draw(Pen p)
    {
        // Colours are picked as whole sets, so coat, wing and tail suit each other. The tail
        // colour returns on the wing's lower edge.
        var (coat, wing, tail) = p.Dice.Pick((Red, Gold, Blue), (Blue, Azure, Gold), (Lime, Teal, Red), (Azure, Blue, Gold));
        p.Fill(Leaf(-4, -30, 10, 90, 16) | Leaf(-10, -30, -16, 86, 14), tail).Shade(0.1f);
        p.Fill(Svg("M-26-40C-34-90-10-130 20-140C40-130 36-90 26-50C20-30 0-20-14-24Z"), coat).Shade(0.12f).Shine();
        p.Fill(Svg("M-30-110C-60-90-60-40-40-10L-20-40Z"), wing).With(Svg("M-50-60C-56-40-50-20-40-10L-30-36Z"), tail).Shade(0.1f);
        p.Stroke("M-2-26L10-10M10-30L24-14", Slate, 5);
        // Beak and eye share this frame and turn with the head.
        using var head = p.At(22, -142, 30);
        p.Fill(Circle(0, 0, 22), coat).With(Oval(6, 0, 12, 10), Cream).Shade(0.08f);
        p.Fill("M14 -6C34-10 40 10 30 24Q28 8 14 6Z", Ink.Lighter(0.2f)).Shade();
        p.Eye(4, -2, 3.6f);
    }
}
