/*
 * Draws an otter floating on its back, built up from tail and hind feet through body and head to
 * whatever rests on its chest. The withPup flag chooses between a sleeping pup and a shell, and
 * also rules out closed eyes for the adult. The forelegs follow so that they lie over the load,
 * and a line of ripples at the water level finishes the picture.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An otter afloat on its back at the surface, with a shell on its chest or a pup asleep there.</summary>
internal sealed class SeaOtter(bool withPup = false) : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick<Colour>(0x8A5A3E, 0x7A5038, 0x9A6A48);
        var (pale, dark) = (fur.Mix(Cream, 0.62f), fur.Darker(0.35f));
        // This frame lasts until Draw returns, so every later part sits 18 units higher than its
        // numbers say.
        using var afloat = p.At(0, -18);
        p.Fill("M-92-2Q-128 2-146-20Q-126-30-96-18Z", dark).Lines("M-100-10Q-120-12-136-20", fur, 2);
        p.Fill("M-78-22Q-104-52-94-74Q-80-72-76-54Q-70-70-58-68Q-58-42-62-24Z", dark)
            .Lines("M-90-68L-84-46M-66-64L-70-44", fur.Darker(0.55f), 1.6f);
        p.Fill("M-98 0C-100-26-62-36-20-34C14-32 36-42 58-48C78-30 72 4 44 18C4 32-56 30-84 16C-94 10-98 6-98 0Z", Down(fur.Lighter(0.12f), fur, dark))
            .With("M-90-8C-60-22-20-22 8-24C30-26 46-34 58-40C52-26 28-16 0-12C-40-6-70-2-90-8Z", pale.Alpha(0.5f))
            .Lines("M-60 8Q-20 16 20 8", dark, 1.6f).Shade(0.16f).Shine(0.05f);

        p.Part();
        p.Fill(Circle(60, -70, 9) | Circle(96, -72, 7), dark);
        p.Fill(Circle(80, -46, 32), fur).With(Oval(92, -38, 27, 22), pale).With(Oval(72, -64, 20, 8), pale.Alpha(0.6f)).Shade(0.12f).Shine(0.05f);
        p.Fill(Oval(111, -44, 7, 5), Ink).With(Oval(109, -46, 2.4f, 1.4f), White.Exact);
        p.Stroke("M112-38Q112-30 104-30", Ink, 2);
        p.Stroke("M108-36L132-40M108-33L132-30M106-31L128-22", pale.Lighter(0.3f), 1.2f);
        // The roll stands before the flag, so it is spent even with a pup, whose parent always
        // gets open eyes. Swapping the operands would skip it and change the rolls that shape the
        // pup's fluff.
        if (d.Chance(0.5f) && !withPup)
        {
            p.Stroke("M80-58Q86-54 92-58M98-58Q103-54 108-58", Ink, 2.4f);
        }
        else
        {
            p.Eye(87, -56, 4.2f);
            p.Eye(103, -57, 3.6f);
        }

        p.Fill(Oval(90, -30, 6, 3) | Oval(64, -34, 6, 3), Coral.Alpha(0.35f));

        if (withPup)
        {
            // The pup has its own frame, tilted and at 0.6 scale, so its 62-unit body radius comes
            // out at about 37.
            using (p.At(-50, -42, -6, 0.6f))
            {
                var fluff = fur.Mix(Straw, 0.7f).Lighter(0.1f);
                p.Fill(Puff(-8, 0, 62, 28, 12, d), fluff).Shade(0.14f).Shine(0.05f);
                p.Fill(Circle(40, -30, 9), fluff.Darker(0.2f));
                p.Fill(Puff(56, -10, 32, 29, 9, d), fluff.Lighter(0.1f)).With(Oval(70, -2, 21, 15), Cream).Shade(0.12f);
                p.Fill(Oval(88, -6, 6, 4.5f), Ink);
                p.Stroke("M56-14Q62-9 68-14", Ink, 3.4f);
            }
        }
        else
        {
            var shell = d.Pick(Coral, Violet, Teal, Gold);
            // Three circles along the top of a rounded triangle give the scalloped edge, and the
            // ribs all start at the hinge, (3, -46).
            p.Fill(Poly(-16, -68, 2, -46, 22, -68).Rounded(4) | Circle(-8, -66, 11) | Circle(3, -70, 12) | Circle(14, -66, 11), shell)
                .Lines("M3-46L-10-72M3-46L3-78M3-46L16-72", shell.Darker(0.3f), 1.6f).Model();
        }

        p.Stroke("M30-34Q22-52 10-58M44-36Q38-56 22-60", fur, 13);
        p.Fill(Circle(10, -58, 8) | Circle(22, -60, 8), dark);
        // Moving down by 18 cancels the raise made at the start, so the ripples lie around y = 0
        // while the otter floats above.
        using (p.At(0, 18))
        {
            // Eleven points run from x = -104 to 106 in steps of 21, with y alternating between -3
            // and 2.
            p.Stroke(Curve([.. Enumerable.Range(0, 11).SelectMany(i => new[] { -104 + i * 21f, i % 2 * 5 - 3 })]), 0xF0FBF8, 4.5f);
        }
    }
}
