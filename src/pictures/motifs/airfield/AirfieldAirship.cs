/*
 * Centres the ship on the origin instead of standing it on y 0, and casts no shadow, since it
 * hangs in the air. Fins come first so that the envelope covers their roots; gondola and engines
 * follow, overlapping its belly.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great silver airship with its gondola under its belly and fins at the tail, about 400 long.</summary>
internal sealed class AirfieldAirship : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, band) = d.Pick((Steel.Lighter(0.2f), Red), (Steel.Lighter(0.1f), Navy), (Cream.Darker(0.08f), Teal), (Silverish(), Coral));
        p.Fill(Poly(-170, -40, -220, -110, -190, -112, -130, -50).Rounded(6) | Poly(-170, 40, -220, 110, -190, 112, -130, 50).Rounded(6), band).Shade(0.2f);
        p.Fill("M-200 0C-200-40-60-86 40-86C140-86 220-40 220 0C220 40 140 86 40 86C-60 86-200 40-200 0Z", Down(skin.Lighter(0.2f), skin, skin.Darker(0.25f)))
            .Lines(Many(7, i => Line(-140 + i * 48, -90, -140 + i * 48, 90)), skin.Darker(0.15f).Alpha(0.7f), 2.5f)
            .With(Box(-220, -8, 460, 16), band).With(Box(120, -90, 14, 180), band).Shade(0.15f).Shine(0.12f);
        p.Fill(Poly(-190, -6, -240, -20, -240, 20, -190, 6).Rounded(4), band.Darker(0.1f));
        p.Part();
        // The struts run to y 104, past the gondola's top at 100, so the gondola painted next
        // hides their ends.
        p.Stroke("M-30 80L-40 104M70 80L80 104", Slate, 4);
        p.Fill(Box(-60, 100, 160, 36, 14), Cream).With(Many(5, i => Box(-46 + i * 28, 108, 18, 14, 3)), Down(Navy, Azure)).With(Box(-60, 126, 160, 10), band).Shade(0.25f);
        foreach (var x in new[] { -70f, 110f })
        {
            p.Fill(Box(x - 14, 70, 28, 18, 8), Steel).Round();
            // Pushes the propeller to the outer end of its pod: -70 becomes -86 and 110 becomes
            // 126.
            Aviators.Propeller(p, x + (x < 0 ? -16 : 16), 79, 16);
        }

        p.Halo(100, 118, 20);
    }

    private static Colour Silverish() => ((Colour)0xD6DCE4);
}
