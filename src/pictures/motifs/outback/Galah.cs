/*
 * Paints one of two separate pictures that share only the rose and grey colours. The flag given to
 * the constructor picks both the movement and the drawing, so the two must stay in step. The
 * flying bird is laid out around the origin, while the perched one stands with its feet at y 0 on
 * a twig.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A galah, rose-pink below and dove-grey above with a pale crest: perched on a twig, or flying with its wings spread.</summary>
internal sealed class Galah(bool flying = false) : Motif
{
    public override Movement Movement => flying ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var (rose, grey) = ((Colour)0xE06A8C, (Colour)0x9AA2B4);
        if (flying)
        {
            // The upper wing comes before the tail and body so that the body hides its root; the
            // lower wing at the other side is painted after the body and overlaps it.
            p.Fill(Svg("M14-8C4-44-30-76-76-86C-56-54-44-24-30-2Z"), grey.Darker(0.12f)).With(Svg("M-76-86C-66-70-60-60-56-50L-40-60C-50-72-60-80-76-86Z"), grey.Darker(0.3f)).Shade(0.2f);
            p.Fill(Svg("M-40-4L-104 0L-100 14L-40 8Z"), grey.Darker(0.15f));
            p.Fill(Oval(0, 0, 52, 18), grey).With(Oval(12, 8, 40, 11), rose).Shade(0.2f);
            p.Fill(Svg("M16 0C6 34-24 64-66 76C-48 46-38 22-24 6Z"), grey.Lighter(0.05f)).With(Svg("M-66 76C-58 62-52 52-48 44L-34 52C-44 64-54 70-66 76Z"), grey.Darker(0.25f)).Shade(0.2f);
            p.Fill(Circle(54, -8, 17), rose).With(Leaf(44, -20, 58, -26, 6), Pink.Lighter(0.4f)).Shade(0.1f);
            p.Fill(Leaf(66, -8, 78, 0, 5), Cream.Darker(0.1f));
            p.Eye(58, -12, 2.4f);
            // Leaving here keeps the twig and the perched bird from being painted over the flying
            // one.
            return;
        }

        // The twig goes first, so the tail feather that hangs down to y 30 crosses in front of it.
        p.Fill(Curve(-70, 0, 0, -6, 70, 2).Limb(7, 5), Bark);
        p.Fill(Leaf(-14, -40, -50, 30, 12), grey.Darker(0.15f));
        p.Fill(Oval(0, -50, 24, 40), rose).With(Blob(-24, -80, 0, -90, 14, -60, -6, -20, -24, -30), grey).Shade(0.2f);
        p.Fill(Circle(6, -96, 18), rose).With(Leaf(-2, -110, -12, -126, 7), Pink.Lighter(0.45f)).With(Oval(-2, -106, 14, 6), Pink.Lighter(0.4f)).Shade(0.1f);
        p.Fill(Leaf(20, -96, 32, -86, 6), Cream.Darker(0.1f));
        p.Eye(12, -100, 2.6f);
        p.Stroke(Line(-4, -12, -6, 0) | Line(8, -12, 10, 0), Slate, 3);
    }
}
