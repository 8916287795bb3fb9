/*
 * Builds the scene from the ground up: crossed logs, flames and their halo, then the pot, brew,
 * bubbles and ladle in front. One brew colour tints the liquid, bubbles, steam and glow, so
 * changing the pick recolours them together. Steam and glow go last, in two separate Finale
 * scopes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pot-bellied cauldron on its legs over a log fire, its brew glowing and bubbling.</summary>
internal sealed class Cauldron : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brew = d.Pick(NightTouches.Brew, (Colour)0xC08CFF, (Colour)0x7FE0E8, (Colour)0xFF9AC0);
        p.Shadow(110);
        foreach (var (turn, x) in new[] { (-14f, -20f), (12f, 24f) })
        {
            using var log = p.At(x, -14, turn);
            p.Fill(Box(-70, -14, 140, 28, 14), Bark).Lines("M-50-4h40M10 6h44", Bark.Darker(0.3f), 2).Round();
            p.LogEnd(70, 0, 9, 14);
        }

        // The flame outline is 84 tall, so size / 84 turns the table's size into the real height:
        // 100 gives a scale of about 1.19. The tallest comes last and stands in front.
        foreach (var (x, size) in new[] { (-44f, 70f), (40f, 80f), (0f, 100f) })
        {
            p.Fill(Svg("M0 0C-26 0-30-26-18-46C-12-58-6-64 0-84C8-66 14-58 20-44C30-22 24 0 0 0Z").Scaled(size / 84).Moved(x, -20), Down(Lemon.Exact, Orange.Exact, ((Colour)0xE8552E).Exact))
                .With(Svg("M0 0C-12 0-14-16-6-26L0-40L6-26C14-14 12 0 0 0Z").Scaled(size / 84).Moved(x, -22), Cream.Exact);
        }

        p.Halo(0, -60, 170);
        p.Part();
        p.Stroke("M-70-90L-84-34M70-90L84-34", NightTouches.Pitch.Darker(0.2f), 12);
        var pot = Svg("M-96-190C-112-150-108-100-70-70C-40-48 40-48 70-70C108-100 112-150 96-190Z");
        // Subtracting the same oval raised by 6 leaves a thin crescent, which reads as a raised
        // band curving round the belly.
        p.Fill(pot, NightTouches.Pitch).With(Oval(0, -120, 120, 30) - Oval(0, -126, 120, 30), NightTouches.Pitch.Lighter(0.15f))
            .With(Oval(0, -56, 80, 22), Orange.Exact.Alpha(0.3f)).Shade(0.2f).Shine(0.07f, 0.6f);
        p.Both(() => p.Stroke("M96-170q22 4 20 26", NightTouches.Pitch.Lighter(0.1f), 9));
        p.Fill(Oval(0, -190, 106, 20), NightTouches.Pitch.Lighter(0.2f)).Shine(0.3f, 0.5f);
        // The liquid is smaller than the rim painted just before it, so a ring of iron stays
        // visible.
        p.Fill(Oval(0, -192, 92, 14), Down(brew.Lighter(0.4f).Exact, brew.Exact));
        // The froth bubbles cycle through radii 3, 5, 7, 3 and 5.
        p.Fill(Puff(0, -198, 84, 16, 9, d), brew.Exact).With(Many(5, i => Circle(-60 + i * 30, -200 - i % 2 * 6, 3 + i % 3 * 2)), brew.Lighter(0.6f).Exact);
        foreach (var (x, y, r) in new[] { (-30f, -224f, 12f), (24f, -232f, 9f), (2f, -252f, 7f), (-12f, -272f, 5f) })
        {
            p.Fill(Circle(x, y, r), brew.Lighter(0.2f).Exact).With(Circle(x - r * 0.3f, y - r * 0.3f, r * 0.35f), White.Exact);
        }

        using (p.At(54, -196, 30))
        {
            p.Fill(Box(-5, -110, 10, 120, 4) | Oval(0, 16, 13, 20), Wood).Round();
        }

        // The steam bobs, while the glow below opens its own scope without that movement.
        using (p.Finale(Movement.Bob))
        {
            foreach (var (x, y, size) in new[] { (-30f, -290f, 30f), (30f, -320f, 26f), (-10f, -360f, 21f), (34f, -392f, 15f), (-24f, -414f, 11f) })
            {
                p.Fill(Puff(x, y, size * 1.3f, size, 7, d), brew.Lighter(0.55f).Exact.Alpha(0.7f)).With(Circle(x - size * 0.3f, y - size * 0.3f, size * 0.4f), White.Exact.Alpha(0.5f));
            }
        }

        using (p.Finale())
        {
            p.Glow(0, -196, 150, brew.Exact, 0.4f);
        }
    }
}
