/*
 * Grows four toadstools from a table of place, height, cap size and tilt, each in its own frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of toadstools whose caps shine softly in the dark.</summary>
internal sealed class GlowCaps : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glow = d.Pick<Colour>(0x8FE3D0, 0xB9A2FF, 0xF4D27A, 0x9FE08A);
        p.Shadow(84);
        foreach (var (x, tall, cap, turn) in new[] { (-50f, 70f, 44f, -10f), (30f, 110f, 60f, 6f), (78f, 50f, 30f, 14f), (-8f, 40f, 26f, -4f) })
        {
            using var stem = p.At(x, 0, turn);
            p.Fill(Box(-cap * 0.22f, -tall, cap * 0.44f, tall + 1, cap * 0.2f), Cream.Mix(glow, 0.2f)).Round();
            // The cap is drawn at unit size and stretched. With cap 60 and tall 110 its rim sits
            // at y -89 and its crown at -146, so it hides the stem's top at -110.
            p.Fill(Svg("M-1-1C-1-0.4-0.6 0 0 0C0.6 0 1-0.4 1-1C1-1.5 0.4-1.9 0-1.9C-0.4-1.9-1-1.5-1-1Z").Scaled(cap, cap * 0.5f).Moved(0, -tall + cap * 0.35f), Down(glow.Lighter(0.3f).Exact, glow.Exact))
                .With(Many(4, i => Circle((i - 1.5f) * cap * 0.42f, -tall - cap * 0.2f - i % 2 * cap * 0.16f, cap * 0.09f)), White.Exact.Alpha(0.7f)).Shade(0.2f);
            p.Halo(0, -tall, cap * 1.6f);
        }
    }
}
