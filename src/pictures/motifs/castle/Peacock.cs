/*
 * Lays the tail fan down first, then the body, wing, legs, neck and head over it, so the bird
 * stands in front of its own feathers.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A peacock with its tail fanned wide.</summary>
internal sealed class Peacock : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        // The index chooses the arc: 0 to 8 lie at radius 108, 9 to 16 at 76 and 17 to 21 at 46,
        // so i = 9 starts the second arc at 208. The pattern "is var at" matches whatever it is
        // given and just names the point, so the last oval is never used.
        var eyes = Many(22, i => (i < 9 ? Polar(0, -70, 108, 200 + i * 17.5f) : i < 17 ? Polar(0, -70, 76, 208 + (i - 9) * 18) : Polar(0, -70, 46, 220 + (i - 17) * 25)) is var at ? Oval(at[0], at[1], 12, 15) : Oval(0, 0, 1, 1));
        p.Fill(Oval(0, -70, 122, 100) - Box(-130, -60, 260, 120), Down(Forest.Lighter(0.1f), Green)).With(Many(24, i => Line(0, -70, 0, -200).Turned(i * 7.5f - 86, 0, -70)), Lime.Alpha(0.5f)).With(eyes, Gold).With(eyes.Scaled(0.6f, 0.6f).Moved(0, -28), Navy).Shade(0.12f);
        p.Fill(Oval(0, -40, 24, 34), Blue).Shade(0.16f).Shine();
        p.Fill(Oval(-20, -44, 14, 28), Teal.Darker(0.2f)).Shade(0.2f);
        p.Stroke("M-8-6V0M8-6V0", Slate, 5);
        p.Fill(Svg("M4-60Q10-90 6-106").Limb(12, 9), Blue).Shade(0.1f);
        p.Fill(Circle(8, -110, 10), Blue).With(Oval(12, -112, 5, 3), White).Shine();
        p.Fill(Poly(16, -112, 28, -108, 16, -104), Gold);
        p.Eye(10, -112, 2.2f);
        p.Stroke("M6-118L0-134M6-118L8-136M6-118L14-132", Blue, 1.6f);
        p.Fill(Circle(0, -135, 3) | Circle(8, -137, 3) | Circle(15, -133, 3), Blue);
    }
}
