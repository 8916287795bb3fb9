/*
 * Paints a stall in three layers: posts and counter, the goods, then a roof in a separate part
 * over the posts. Both switches use the remainder of wares by 4, so each kind of goods has its own
 * roof. The cloth and wood colours are picked once, before either switch, and so stay the same
 * throughout the stall. Goods are placed to stand on the counter top at y = -140.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A market stall under a striped, scalloped awning, selling one kind of magic: potions, hats, wands and brooms, or crystals.</summary>
internal sealed class MagicStall(int wares = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stripe, wood) = (d.Pick(Teal, Coral, SpellTouches.Amethyst, Gold.Darker(0.05f), Blue), d.Pick(Wood, Bark.Lighter(0.15f)));
        p.Shadow(200);
        p.Stroke("M-170 0V-380M170 0V-380", wood.Darker(0.2f), 14);
        p.Fill(Box(-200, -140, 400, 140, 6), wood).With(Box(-200, -140, 400, 20), wood.Lighter(0.25f)).With(Many(5, i => Box(-180 + i * 80, -110, 60, 100, 4)), wood.Darker(0.12f)).Shade(0.15f);
        // Values wrap, so 5 sells hats as 1 does. A negative value such as -1 leaves -1 and
        // reaches the default of both switches: crystals under the striped awning.
        switch (wares % 4)
        {
            case 0:
                foreach (var i in Enumerable.Range(0, 6))
                {
                    var brew = d.Pick((Colour)0x6FE8D8, (Colour)0xB58CFF, (Colour)0xFF8FB8, (Colour)0x9BE36A, (Colour)0xFFC95E);
                    var x = -160 + i * 64;
                    // Even places get a round flask with a neck, odd ones a square bottle.
                    p.Fill(i % 2 == 0 ? Circle(x, -170, 26) | Box(x - 7, -214, 14, 24) : Box(x - 16, -226, 32, 86, 10), brew.Exact).With(Leaf(x - 10, -170, x - 8, -200, 3), White.Exact.Alpha(0.6f)).Shade(0.2f);
                    // The stopper's height follows the same even and odd test, overlapping a neck
                    // top at -214 or a bottle top at -226 by 2.
                    p.Fill(Box(x - 8, i % 2 == 0 ? -226 : -238, 16, 14, 4), Wood);
                }

                break;
            case 1:
                foreach (var i in Enumerable.Range(0, 4))
                {
                    var hat = d.Pick(SpellTouches.Robes);
                    var x = -140 + i * 94;
                    p.Fill(Oval(x, -146, 44, 8), hat.Darker(0.1f));
                    // The hat is outlined around x = 0 and moved sideways, while the band and star
                    // are given directly in stall positions, so all three depend on the same x.
                    p.Fill(Svg("M-30-146Q-16-210 6-250Q20-270 40-262Q20-250 16-230Q20-190 30-146Z").Moved(x, 0), hat).With(Box(x - 32, -166, 64, 10), Gold).With(Star(x + 2, -196, 8, 3.4f), Gold).Shade(0.2f);
                }

                break;
            case 2:
                foreach (var i in Enumerable.Range(0, 7))
                {
                    var x = -150 + i * 50;
                    // The lean grows from the middle: the wand at i = 3 is upright, and the first
                    // goes from x = -150 to -168. The star below must repeat the same offset to
                    // sit on the tip.
                    p.Stroke(Line(x, -140, x + (i - 3) * 6, -270), i % 2 == 0 ? Bark : Wood.Lighter(0.1f), 6);
                    p.Fill(Star(x + (i - 3) * 6, -276, 12, 5), d.Pick(Lemon.Exact, SpellTouches.Arcane, Pink.Exact));
                }

                p.Fill(Svg("M150-140L130-300H170Z"), Straw).Lines(Many(4, i => Line(140 + i * 6, -290, 136 + i * 8, -144)), Wood, 2).Shade(0.2f);
                break;
            default:
                foreach (var i in Enumerable.Range(0, 5))
                {
                    var gem = d.Pick((Colour)0x5FD6D0, (Colour)0x9A7CE8, (Colour)0xF28FC0, (Colour)0xF5C85A);
                    var (x, tall) = (-150 + i * 76, d.Between(60, 110));
                    // The full crystal gets the gradient, then its right half is darkened from the
                    // centre line, which reads as a second facet.
                    p.Fill(Poly(x - 22, -140, x - 22, -140 - tall * 0.8f, x, -140 - tall, x + 22, -140 - tall * 0.8f, x + 22, -140), Down(gem.Lighter(0.4f).Exact, gem.Exact))
                        .With(Poly(x, -140, x, -140 - tall, x + 22, -140 - tall * 0.8f, x + 22, -140), gem.Darker(0.3f).Exact.Alpha(0.5f));
                }

                break;
        }

        // The roof comes after the goods and posts so that it covers the post tops at y = -380.
        p.Part();
        // Here the default serves a remainder of 0, whereas in the first switch it serves 3.
        switch (wares % 4)
        {
            // Each stripe is a triangle from the peak; bases are 115 apart, a quarter of the 460
            // width, and 58 wide, so cloth and stripe take about equal shares.
            case 1:
                // A peaked tent roof with a pennant.
                p.Fill(Svg("M-230-370L0-520L230-370Z"), Cream).With(Many(4, i => Poly(0, -520, -230 + i * 115, -370, -172 + i * 115, -370)), stripe).Shade(0.2f);
                p.Stroke("M0-520V-580", wood.Darker(0.2f), 6);
                p.Fill(Poly(0, -580, 50, -566, 0, -552), Gold);
                break;
            case 2:
                // A round dome of cloth, tasselled.
                p.Fill(Svg("M-220-370C-220-480-120-530 0-530C120-530 220-480 220-370Z"), stripe).With(Many(4, i => Svg("M0-530C-60-480-70-420-60-370H-20C-24-420-16-480 0-530Z").Moved(-150 + i * 100, 0)), Cream).Shade(0.2f);
                // Five tassels, 100 apart, start at y = -370, exactly on the dome's hem.
                p.Fill(Many(5, i => Svg("M-6 0H6L10 30H-10Z").Moved(-200 + i * 100, -370)), Gold);
                p.Fill(Circle(0, -540, 16), Gold).Model();
                break;
            case 3:
                // A flat board roof with a hanging sign.
                p.Fill(Box(-230, -420, 460, 40, 6), wood.Lighter(0.1f)).With(Box(-230, -420, 460, 10), wood.Lighter(0.35f)).Shade(0.3f);
                p.Stroke("M-60-380V-350M60-380V-350", Ink, 3);
                // The board's top at -352 overlaps the cords by 2. The middle emblem is a disc
                // with a shifted disc cut out, leaving a crescent.
                p.Fill(Box(-90, -352, 180, 50, 8), stripe).With(Star(-50, -327, 12, 5) | (Circle(0, -327, 14) - Circle(6, -331, 12)) | Star(50, -327, 12, 5), Gold).Shade(0.2f);
                break;
            default:
                var awning = Svg("M-220-380L-190-460H190L220-380Z");
                // The awning widens downwards, so stripes are spaced 76 along the top (380 / 5)
                // and 88 along the bottom (440 / 5). A change of width must alter both steps.
                p.Fill(awning, Cream).With(Many(5, i => Poly(-190 + i * 76, -460, -152 + i * 76, -460, -138 + i * 88, -380, -220 + i * 88 + 14, -380)), stripe).Shade(0.2f);
                // Intersecting each circle with a box that begins at y = -380 keeps only its lower
                // half, giving the scallops. At 55 apart and 54 across, they nearly touch.
                p.Fill(Many(8, i => Circle(-192 + i * 55, -380, 27) & Box(-230, -380, 460, 40)), stripe.Darker(0.1f));
                p.Fill(Box(-70, -500, 140, 40, 8), Indigo).With(Star(-40, -480, 10, 4) | Star(0, -480, 10, 4) | Star(40, -480, 10, 4), Gold).Shade(0.2f);
                break;
        }

        p.Halo(0, -300, 180);
    }

    /// <summary>
    /// As a member of the class, this is what the bare name Indigo means in Draw, ahead of any
    /// imported name.
    /// </summary>
    private static readonly Colour Indigo = SpellTouches.Indigo;
}
