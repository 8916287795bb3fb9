/*
 * Draws the bird in one of three poses: gliding is tested first, then flying, and with neither
 * flag set it perches. Both airborne poses return early, are centred on the origin and cast no
 * shadow, while the perched one stands on legs at ground level. All three share the back, breast
 * and crest colours picked at the start.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round pastel songbird with a sugar-pink crest: perched and singing, beating its wings, or gliding.</summary>
internal sealed class SugarBird(bool flying = false, bool gliding = false) : Motif
{
    /// <summary>
    /// The wing-beating and the gliding bird share one movement, though they are drawn differently.
    /// </summary>
    public override Movement Movement => flying || gliding ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The colours are picked as a whole row, so a back is never matched with a breast or crest
        // from another row.
        var (back, breast, crest) = d.Pick((Confection.Blueberry, Confection.Lemonade, Confection.Bubblegum), (Confection.Mint, Confection.Strawberry, Gold), (Confection.Lavender, Confection.Vanilla, Confection.Cherry), (Coral, Confection.Lemonade, Teal), (Teal, Peach, Pink));
        if (gliding)
        {
            // The far wing and tail go down before the body and the near wing after it, which sets
            // the body between the wings; the flying pose keeps the same order.
            p.Fill(Leaf(-20, -4, -110, -30, 22, 6), back.Darker(0.15f)).Lines("M-40-10L-90-26M-30-2L-80-10", Cream.Alpha(0.5f), 3);
            p.Fill(Poly(-40, 0, -86, -12, -86, 14).Rounded(5), back.Darker(0.2f));
            p.Fill(Oval(0, 0, 48, 24), back).With(Oval(12, 8, 32, 14), breast).Model();
            p.Fill(Leaf(10, -4, 110, -40, 24, -6), back.Lighter(0.1f)).Lines("M40-14L90-34M30-6L80-20", Cream.Alpha(0.5f), 3).Shade(0.2f);
            p.Fill(Circle(44, -8, 20), back).Shade(0.15f);
            p.Fill(Leaf(38, -24, 26, -48, 9, -4), crest);
            p.Fill(Poly(60, -12, 80, -6, 60, 0), Gold);
            p.Eye(50, -12, 3.5f);
            return;
        }

        if (flying)
        {
            p.Fill(Leaf(-6, -8, -86, -84, 24, -14), back.Darker(0.15f)).Lines("M-30-30L-56-60M-18-22L-40-58", Cream.Alpha(0.5f), 3);
            p.Fill(Poly(-40, 4, -96, -6, -92, 20).Rounded(5), back.Darker(0.2f));
            p.Fill(Oval(0, 0, 50, 30), back).With(Oval(14, 12, 34, 18), breast).Model();
            p.Fill(Leaf(8, -8, -40, -112, 28, -16), back.Lighter(0.1f)).Lines("M0-30L-16-76M10-24L-4-60", Cream.Alpha(0.5f), 3).Shade(0.2f);
            p.Fill(Circle(44, -14, 24), back).Shade(0.15f);
            p.Fill(Leaf(40, -34, 24, -54, 9, -4), crest);
            p.Fill(Poly(64, -18, 86, -12, 64, -6), Gold);
            p.Eye(52, -18, 4);
            return;
        }

        p.Shadow(40);
        p.Stroke("M-6-26L-8-2H4M14-26L14-2H26", Bark, 4);
        p.Fill(Poly(-36, -66, -92, -96, -98, -80, -40, -40).Rounded(5), back.Darker());
        p.Fill("M-52-62C-30-70-12-80-4-98C10-136 64-126 62-88C70-48 40-20 4-20C-22-20-42-38-52-62Z", back).With(Oval(46, -52, 40, 44), breast).Model();
        p.Fill(Leaf(30, -122, 18, -156, 11, -4) | Leaf(38, -122, 42, -158, 10, 4), crest);
        p.Fill(Leaf(18, -70, -52, -58, 34, -6), back.Darker(0.2f)).Lines("M-6-66L-34-60M-2-56L-26-53", Cream.Alpha(0.6f), 3);
        // The union binds tighter than the conditional, so the choice is between one closed beak
        // and a pair of halves parted in song.
        p.Fill(d.Chance() ? Poly(58, -104, 84, -100, 58, -88) : Poly(58, -106, 82, -110, 60, -98) | Poly(58, -94, 82, -88, 60, -88), Gold);
        p.Eye(42, -100, 5);
        p.Fill(Circle(40, -86, 5), Pink.Alpha(0.6f));
    }
}
