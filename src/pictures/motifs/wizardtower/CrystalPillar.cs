/*
 * Draws three crystals from one recipe, then hides their feet behind a mound of rock. One gem
 * colour is shared by the facets and the glow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>One tall six-sided crystal standing alone, with two small ones at its foot.</summary>
internal sealed class CrystalPillar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var gem = d.Pick((Colour)0x5FD6D0, (Colour)0x9A7CE8, (Colour)0xF5C85A, (Colour)0x6FA8F2, (Colour)0xF28FC0);
        p.Shadow(70);
        // The tall crystal comes last so that it overlaps the small ones, and only it gets a
        // random lean.
        foreach (var (x, tall, wide, turn) in new[] { (-56f, 90f, 22f, -24f), (50f, 70f, 20f, 26f), (0f, 300f, 44f, d.Near(0, 4)) })
        {
            // Closes at the end of each pass, so one crystal's turn doesn't carry into the next.
            using var at = p.At(x, 0, turn);
            // Shoulders sit at 0.82 of the height: 246 for the crystal of 300.
            p.Fill(Poly(-wide, 0, -wide, -tall * 0.82f, 0, -tall, wide, -tall * 0.82f, wide, 0), Down(gem.Lighter(0.45f).Exact, gem.Exact, gem.Darker(0.2f).Exact))
                .With(Poly(wide * 0.2f, 0, wide * 0.2f, -tall * 0.86f, wide, -tall * 0.82f, wide, 0), gem.Darker(0.3f).Exact.Alpha(0.6f))
                .With(Poly(-wide * 0.7f, -tall * 0.1f, -wide * 0.7f, -tall * 0.7f, -wide * 0.4f, -tall * 0.76f, -wide * 0.4f, -tall * 0.14f), White.Exact.Alpha(0.5f));
        }

        p.Fill(Blob(-90, 0, -60, -20, 60, -22, 90, 0), p.Palette.Rock).Shade(0.3f);
        p.Sparkle(30, -290, 14);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -150, 200, gem.Exact, 0.35f);
        }
    }
}
