/*
 * Draws one monkey whose pose number selects the extras: 0 adds water, steam and closed eyes, 1
 * adds legs, and 2 adds a baby. The body comes in a low or a tall version, and the same head is
 * drawn in a frame raised to suit. Extras go before or after these according to what must hide
 * what.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snow monkey with a red face, bathing to the chest, sitting on a rock, or carrying its baby.</summary>
internal sealed class SnowMonkey(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick<Colour>(0x9C7A62, 0x8E6F5A, 0xA3826A);
        var face = Coral.Lighter(0.15f);
        if (pose != 0)
        {
            p.Shadow(60);
        }

        // Legs come before the body, which covers their upper ends at y -60.
        if (pose == 1)
        {
            p.Fill(Svg("M-26-10Q-40-40-20-60").Limb(16, 14) | Svg("M26-10Q40-40 20-60").Limb(16, 14) | Oval(-26, -6, 18, 8) | Oval(26, -6, 18, 8), fur.Darker(0.1f)).Shade(0.1f);
        }

        var body = pose == 0 ? Oval(0, -34, 44, 40) : Oval(0, -70, 46, 52);
        // The remainder staggers the fur marks over three rows, starting just inside the body's
        // top, which is y -74 when bathing and -122 otherwise.
        p.Fill(body, Down(fur.Lighter(0.12f), fur.Darker(0.1f))).Lines(Many(10, i => Svg("M0 0q4 8 0 14").Moved(-30 + i * 7, (pose == 0 ? -60 : -104) + i % 3 * 10)), fur.Lighter(0.35f), 2).Shade(0.16f);
        if (pose == 2)
        {
            p.Fill(Oval(30, -64, 22, 20), fur.Lighter(0.2f)).Shade(0.1f);
            p.Fill(Circle(40, -84, 14), fur.Lighter(0.25f)).With(Oval(44, -82, 8, 8), face).With(Circle(41, -84, 1.8f) | Circle(47, -84, 1.8f), Ink).Shade(0.1f);
        }

        // With a radius of 34, the head overlaps the body's top by 30 or 28, so no neck is needed.
        var headY = pose == 0 ? -78f : -128f;
        using (p.At(0, headY))
        {
            p.Fill(Circle(0, 0, 34) | Circle(-30, 0, 9) | Circle(30, 0, 9), fur.Lighter(0.18f)).Lines(Many(8, i => Svg("M0 0q-3-6 0-12").Moved(-21 + i * 6, -24 + Math.Abs(i - 3.5f) * 2)), fur.Lighter(0.45f), 2).Shade(0.12f);
            p.Fill(Svg("M-22 4C-24-16-10-20 0-12C10-20 24-16 22 4C20 22 8 26 0 26C-8 26-20 22-22 4Z"), face).Shade(0.1f);
            p.Fill(Circle(-30, 0, 4.5f) | Circle(30, 0, 4.5f), face);
            if (pose == 0)
            {
                p.Stroke("M-16-2q6 5 12 0M4-2q6 5 12 0", Ink, 2.4f);
            }
            else
            {
                p.Eye(-9, -2, 4);
                p.Eye(9, -2, 4);
            }

            p.Fill(Circle(-3, 10, 1.8f) | Circle(3, 10, 1.8f), Brick.Darker(0.3f));
            p.Stroke("M-6 17q6 4 12 0", Brick.Darker(0.3f), 1.8f);
        }

        if (pose == 0)
        {
            p.Fill(Box(-26, -118, 52, 12, 6), White).Shade(0.2f);
            // Painted after the body, the water veils its lower edge, which reaches y 6.
            p.Fill(Oval(0, -2, 64, 8), White.Exact.Alpha(0.65f));
            // The using lasts to the end of this block, so just the steam stroke belongs to the
            // finale.
            using var steam = p.Finale(Movement.Drift);
            p.Stroke("M-30-130q-12-20 0-40t0-40M30-140q12-20 0-40", White.Exact.Alpha(0.55f), 6);
        }
    }
}
