/*
 * Draws a dog either sitting to howl or trotting, with one coat colour picked for both. The poses
 * have separate bodies but share the head routine, which each calls inside a frame that sets the
 * head's place and tilt.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ginger dingo with white socks: trotting along, or sitting up with its muzzle raised to howl.</summary>
internal sealed class OutbackDingo(bool howling = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Orange.Mix(Wood, 0.5f), Gold.Mix(Wood, 0.6f), Wood);
        p.Shadow(80);
        if (howling)
        {
            p.Fill(Curve(-40, -10, -90, -10, -110, -30).Limb(14, 8, 4), coat.Darker(0.1f)).With(Circle(-110, -30, 6), Cream);
            p.Fill(Blob(-50, 0, -50, -60, -10, -130, 20, -120, 20, -60, 30, 0), coat).With(Blob(0, -110, 20, -110, 16, -40, 4, -40), Cream.Darker(0.05f)).Shade(0.2f);
            p.Stroke(Line(10, -60, 16, 0) | Line(-10, -30, 30, -4), coat.Darker(0.05f), 12);
            p.Fill(Box(6, -8, 30, 8, 4), Cream);
            // The turn of -40 degrees lifts the right-facing muzzle: the nose at (40, 4) in the
            // head's frame lands near (47, -159), above the neck.
            using (p.At(14, -136, -40))
            {
                Head(p, coat);
            }

            // The trotting body below must not be painted over the sitting one.
            return;
        }

        p.Fill(Curve(-60, -70, -100, -60, -120, -90).Limb(14, 10, 5), coat.Darker(0.1f)).With(Circle(-120, -90, 6), Cream);
        // The far legs are darker and precede the body; the near pair follows it in the plain coat
        // colour. The far foreleg stops at y -6, lifted in mid-stride, and the socks go on the
        // near feet.
        p.Stroke(Line(-50, -60, -60, -30, -50, 0) | Line(40, -60, 56, -30, 70, -6), coat.Darker(0.15f), 11);
        p.Fill(Blob(-70, -70, -40, -100, 40, -100, 60, -70, 30, -50, -50, -44), coat).With(Blob(-20, -54, 40, -60, 50, -60, 20, -46), Cream.Darker(0.05f)).Shade(0.2f);
        p.Stroke(Line(-30, -60, -20, -30, -26, 0) | Line(50, -60, 40, -30, 46, 0), coat, 11);
        p.Fill(Box(-34, -8, 18, 8, 4) | Box(38, -8, 18, 8, 4), Cream);
        using (p.At(70, -104))
        {
            Head(p, coat);
        }
    }

    /// <summary>
    /// Draws around the origin with the muzzle to the right, so the caller has to open a frame
    /// first; otherwise the head would land at ground level.
    /// </summary>
    private static void Head(Pen p, Colour coat)
    {
        p.Fill(Leaf(-10, -10, -14, -40, 8) | Leaf(4, -12, 6, -42, 8), coat.Darker(0.1f));
        p.Fill(Oval(0, 0, 20, 16) | Blob(6, -6, 40, 4, 38, 12, 6, 14), coat).With(Blob(10, 8, 38, 10, 30, 14, 6, 16), Cream).Shade(0.15f);
        p.Fill(Oval(40, 4, 4, 3), Ink.Darker());
        p.Eye(8, -4, 3);
    }
}
