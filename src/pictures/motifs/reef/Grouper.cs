/*
 * Paints a big fish facing right in three parts: tail and long fins, then body and head, then the
 * side fin. The Part calls divide them, so whatever is drawn between two calls belongs together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A huge, heavy-lipped fish that hangs with its mouth open for the cleaners to go in.</summary>
internal sealed class Grouper : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, spots) = d.Pick<(Colour, Colour)>((0x8A7A4E, 0x5A4A30), (0xC26A4A, 0x7A3A2E), (0x6E8A6A, 0x3E5A44), (0x8A6E8E, 0xF2D4A0));
        var fin = skin.Darker(0.15f);
        p.Fill("M-100-4C-116-30-130-56-150-64C-160-40-158 20-150 60C-130 50-116 24-100 6Z", fin).Lines("M-104 0L-146-50M-104 0L-152 0M-104 0L-148 46", fin.Darker(0.2f), 2).Shade(0.16f);
        p.Fill("M-60-60C-30-92 30-96 70-70L60-50L-60-40ZM-50 60C-20 80 20 80 40 62L30 46L-40 44Z", fin).Shade(0.12f);

        p.Part();
        var body = Svg("M-110 0C-110-50-60-76 10-76C70-76 110-56 128-30L150-10L128 8C120 50 80 76 10 76C-60 76-110 50-110 0Z");
        // Each blotch takes its own size and place from the dice. The belly is the body less a
        // copy raised by 20, which leaves a strip along the underside.
        p.Fill(body, Down(skin.Lighter(0.15f), skin, skin.Darker(0.1f)))
            .With(Many(34, _ => Blob(-8, 0, 0, -6, 8, 0, 0, 6).Scaled(d.Between(1.2f, 2.6f)).Moved(d.Between(-96, 110), d.Between(-64, 64))), spots.Alpha(0.7f))
            .With(body - body.Moved(0, -20), skin.Mix(Cream, 0.35f).Alpha(0.6f)).Shade(0.12f).Shine(0.04f);
        // This outline cuts back to (132, -4) between the lips, and the dark red triangle that
        // follows fills exactly that notch as the open mouth.
        p.Fill("M114-40C144-44 170-30 176-12L132-4L172 12C168 32 144 44 114 40Z", skin.Darker(0.2f));
        p.Fill("M132-4L176-12L172 12Z", Red.Darker(0.35f));
        // Retraces the outer curves of the lips, so the two paths must change together.
        p.Stroke("M116-40C144-44 170-30 176-12M172 12C168 32 144 44 114 40", skin.Mix(Cream, 0.35f), 9);
        p.Fill(Circle(96, -36, 13), Gold.Mix(skin, 0.3f)).With(Circle(98, -36, 7), Ink).With(Circle(100, -39, 2.4f), White.Exact);
        p.Stroke("M82-50Q96-56 110-48", skin.Darker(0.35f), 3);
        p.Stroke("M60-20Q74 0 60 24", skin.Darker(0.3f), 3);
        p.Breath(150, -30, 4);

        p.Part();
        p.Fill("M30 10C10 20 0 40 10 60C26 54 40 40 44 20Z", fin.Lighter(0.05f)).Lines("M34 16L14 50M38 18L26 54", fin.Darker(0.2f), 1.6f).Shade(0.16f);
    }
}
