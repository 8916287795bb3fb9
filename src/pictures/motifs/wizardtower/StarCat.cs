/*
 * Draws one of two cats, chosen by the constructor's flag. The sleeping branch paints cushion,
 * body, tail and head and then returns, and the rest of the method paints the sitting cat. Fur and
 * collar are picked before the branch, so both poses share those choices.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The wizard's cat with a star on its collar: sitting tall, or curled asleep on a cushion.</summary>
internal sealed class StarCat(bool asleep = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick((Colour)0x3A3E5E, Slate.Lighter(0.2f), Orange, Cream.Darker(0.15f));
        var collar = d.Pick(Red, Teal, SpellTouches.Amethyst);
        p.Shadow(asleep ? 100 : 62);
        if (asleep)
        {
            var cushion = d.Pick(SpellTouches.Amethyst, Coral, Teal);
            p.Fill(Blob(-110, -10, -100, -50, 0, -60, 100, -50, 110, -10, 0, 4), cushion).With(Many(4, i => Circle(-90 + i * 60, -46, 6)), Gold).Model();
            p.Fill(Svg("M-80-50C-90-100-40-120 10-116C60-112 90-90 84-56Z"), fur).With(Svg("M-80-56C-40-40 40-44 84-58L80-50Q0-36-80-48Z"), fur.Darker(0.2f)).Shade(0.18f).Shine(0.06f);
            p.Stroke("M-76-60C-60-40 20-44 60-62", fur.Darker(0.12f), 14);
            // This origin lasts until the return, so the pale wisp is measured from the head as
            // well: its start at (60, -40) lands at (116, -132).
            using var head = p.At(56, -92);
            p.Both(() => p.Fill(Poly(6, -20, 30, -44, 32, -4).Rounded(4), fur));
            p.Fill(Oval(0, 0, 36, 28), fur).Shade(0.1f);
            p.Stroke("M-18 0q8 6 14 0M6 0q8 6 14 0", Ink.Lighter(0.2f), 3);
            p.Fill(Box(-20, 18, 40, 7, 3), collar);
            p.Fill(Star(0, 28, 9, 4), Gold);
            p.Fill(Svg("M60-40q16-14 8-30q16 4 14 18").Thick(1), Cream.Exact.Alpha(0.5f));
            return;
        }

        // The tail goes first so that the body covers its root.
        p.Stroke("M-34-12C-88-8-84-52-72-70S-62-104-78-110", fur.Darker(0.12f), 15);
        p.Fill("M-14-112C-44-84-60-34-42 0H42C52-34 44-84 28-112Z", fur).With(Oval(14, -74, 19, 36), fur.Lighter(0.25f)).Lines("M12-34V0", fur.Darker(0.3f), 2.5f).Shade(0.16f);
        p.Fill(Box(-24, -118, 56, 9, 4), collar);
        p.Fill(Star(6, -102, 11, 5), Gold);
        // Everything below is placed from the middle of the face and follows its slight tilt. The
        // ears come before the head's oval, which covers their lower corners.
        using var face = p.At(8, -138, d.Near(0, 8));
        // The callback holds just the right-hand ear, at positive x, and leaves the other side to
        // Both.
        p.Both(() => p.Fill(Poly(8, -26, 38, -54, 40, -6).Rounded(5), fur).With(Poly(20, -27, 34, -42, 35, -18), Pink));
        p.Fill(Oval(0, 0, 43, 35), fur).With(Oval(0, 18, 20, 15), fur.Lighter(0.3f)).Shade(0.1f);
        p.Both(() =>
        {
            p.Fill(Oval(18, -2, 8, 8.5f), Lime.Exact).With(Oval(18, -2, 3.6f, 7), Ink);
            p.Stroke("M22 13l30-4M22 18l28 4", Cream, 1.4f);
        });
        p.Fill(Poly(-6, 8, 6, 8, 0, 15).Rounded(2), Coral);
    }
}
