/*
 * Draws one of three poses, chosen by the remainder of pose, and then the same three sparkles. The
 * first cover colour is used in all of them. Poses that need a turn open their frame inside the
 * case, so the sparkles keep their places.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A spellbook that flies by itself: open and flapping its pages, or shut and tumbling, trailing sparks.</summary>
internal sealed class FloatingTome(int pose = 0) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cover = d.Pick(Red, Teal.Darker(0.1f), SpellTouches.Amethyst, Forest, Coral.Darker(0.1f), SpellTouches.Midnight);
        switch (pose % 3)
        {
            case 0:
                // Open, pages lifting like wings.
                p.Fill(Svg("M0 20L-96 4Q-104-40-90-58L0-40L90-58Q104-40 96 4Z"), cover).Shade(0.2f);
                p.Fill(Svg("M0 10Q-40-16-86-2Q-92-40-82-60Q-40-74 0-46Z"), SpellTouches.Parchment).Lines(Many(5, i => Line(-72, -46 + i * 9, -14, -34 + i * 8)), Slate.Alpha(0.5f), 2).Shade(0.14f);
                p.Fill(Svg("M0 10Q40-16 86-2Q92-40 82-60Q40-74 0-46Z"), SpellTouches.Parchment.Lighter(0.3f)).Lines(Many(4, i => Line(16, -34 + i * 8, 70, -46 + i * 9)), Slate.Alpha(0.5f), 2)
                    .With(Star(46, -24, 10, 4), Gold).Shine(0.2f);
                p.Fill(Svg("M0-46Q30-96 70-100Q46-70 0-40Z"), SpellTouches.Parchment.Lighter(0.15f)).Shade(0.3f);
                // Painted after both pages and the lifted leaf to cover the line where they meet.
                p.Fill(Box(-3, -46, 6, 64, 3), cover.Darker(0.3f));
                break;
            case 1:
                // Shut, tumbling, with its clasp.
                using (p.At(0, 0, -24))
                {
                    // The pages extend 6 past the cover on the right and 2 below, so a strip of
                    // paper shows.
                    p.Fill(Box(-70, -46, 140, 92, 6), SpellTouches.Parchment).Lines(Many(4, i => Line(-66, -30 + i * 18, 66, -30 + i * 18)), Straw.Darker(0.2f), 1.4f);
                    p.Fill(Box(-76, -56, 140, 100, 8), cover).With(Box(-56, -40, 100, 68, 6), Gold.Alpha(0.7f)).With(Box(-50, -34, 88, 56, 5), cover.Lighter(0.1f))
                        .With(Star(-6, -6, 20, 8), Gold).With(Box(-76, -56, 18, 100), cover.Darker(0.25f)).Shade(0.18f).Shine(0.06f);
                    // Straddles the cover's right edge at 64, spanning cover and pages.
                    p.Fill(Box(56, -20, 22, 26, 4), SpellTouches.Brass).Model();
                }

                break;
            default:
                // A little stack of three that fly together.
                foreach (var (i, tint) in new[] { cover, d.Pick(Gold.Darker(0.1f), Azure.Darker(0.2f)), d.Pick(Plum, Green) }.Index())
                {
                    // Each book steps 14 right and 34 up from the last, with turns of -8, 0 and 8.
                    using var at = p.At(i * 14 - 14, -i * 34, (i - 1) * 8);
                    // Widths shrink by 12 a book, 140, 128 and 116, while the left edge moves in
                    // by 6 to keep each one centred.
                    p.Fill(Box(-70 + i * 6, -30, 140 - i * 12, 30, 4), SpellTouches.Parchment).Lines(Line(-60, -14, 60, -14), Straw.Darker(0.2f), 1.4f);
                    p.Fill(Box(-76 + i * 6, -34, 30, 38, 5), tint).With(Box(-76 + i * 6, -20, 30, 4), Gold).Shade(0.3f);
                    // Two thin boards, above and below, leave the page edges visible between them.
                    p.Fill(Box(-50 + i * 6, -34, 124 - i * 12, 6, 3) | Box(-50 + i * 6, -2, 124 - i * 12, 6, 3), tint.Darker(0.1f));
                }

                break;
        }

        // Shared by every pose, outside the switch.
        p.Sparkle(-110, 20, 12);
        p.Sparkle(-80, 46, 8);
        p.Sparkle(104, -70, 10);
    }
}
