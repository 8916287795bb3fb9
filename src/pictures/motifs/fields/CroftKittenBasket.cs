/*
 * Draws the blanket, three kittens, then the basket's front, which covers the near part of the
 * blanket so the kittens seem to sit inside.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A low basket lined with a blanket and full of kittens, one peeping over the rim, one asleep.</summary>
internal sealed class CroftKittenBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var blanket = d.Pick(Red, Teal, Coral, Blue);
        p.Shadow(100);
        p.Fill(Oval(0, -64, 92, 26), blanket).Lines(Many(5, i => Line(-80 + i * 36, -84, -70 + i * 36, -44)), White.Alpha(0.5f), 4);
        // Three of five shuffled coats are used, so no two kittens match.
        var coats = d.Shuffled<Colour>(Orange, Slate, Ink.Lighter(0.2f), White, Wood);
        for (var i = 0; i < 3; i++)
        {
            // Each kitten is drawn around its own origin, and the middle one is raised by 16 to
            // look over the others.
            using var kit = p.At(-50 + i * 50, -70 - (i == 1 ? 16 : 0));
            var coat = coats[i];
            p.Fill(Poly(-22, -14, -18, -40, -4, -22) | Poly(22, -14, 18, -40, 4, -22), coat);
            p.Fill(Oval(0, -6, 24, 20), coat).Shade(0.15f);
            // The third kitten gets two curved lids in place of open eyes.
            if (i == 2)
            {
                p.Stroke("M-12-8q5 4 10 0M2-8q5 4 10 0", Ink, 2.5f);
            }
            else
            {
                p.Eye(-9, -8, 4);
                p.Eye(9, -8, 4);
            }

            p.Fill(Poly(-3, 1, 3, 1, 0, 5), Pink);
        }

        p.Fill("M-96-60H96L84-6Q82 0 74 0H-74Q-82 0-84-6Z", Wood.Mix(Straw, 0.3f))
            .Lines(Many(4, i => Line(-94, -48 + i * 13, 94, -48 + i * 13)), Wood.Darker(0.3f), 3).Shade(0.14f);
        p.Stroke("M-96-60H96", Wood.Darker(0.25f), 8);
    }
}
