/*
 * Draws an ice figure on a plinth, painting legs, body, neck, scarf and head in that order so that
 * each covers the joints of the one before. The near legs, body, neck and head share one vertical
 * blend, while the far legs use a darker one. The head is drawn in local coordinates within a
 * scope that moves the origin to the top of the neck.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A reindeer carved out of blue ice, with twig antlers, coal eyes and a scarf.</summary>
internal sealed class SnowReindeer : Motif
{
    public override void Draw(Pen p)
    {
        var scarf = p.Dice.Pick(Red, WorkshopTouches.Holly, Gold);
        var ice = Down((Colour)0xB8E2F8, (Colour)0x6CB2E2);
        p.Shadow(130);
        p.Fill(Box(-150, -40, 300, 40, 8), (Colour)0x8CC4EA).With(Box(-150, -40, 300, 10), (Colour)0xCDEBFA).Shade(0.2f);
        // Far legs are listed first so that the near ones overlap them.
        foreach (var (x, far) in new[] { (-92f, true), (52f, true), (-70f, false), (76f, false) })
        {
            // The knee bends outward, by 8 to the left for hind legs and 6 to the right for
            // forelegs, and the foot returns to x at y -40, the plinth's top.
            p.Fill(Line(x, -130, x + (x < 0 ? -8 : 6), -86, x, -40).Limb(30, 20, 18), far ? Down((Colour)0x8CC4EA, (Colour)0x5A9ED4) : ice).Shade(0.25f);
        }

        p.Fill(Blob(-130, -140, -96, -180, 0, -176, 80, -186, 116, -160, 100, -120, 20, -112, -80, -116), ice)
            .Lines(Line(-60, -170, -30, -126) | Line(20, -172, 50, -124), White.Alpha(0.5f), 3).Shade(0.2f).Shine(0.05f);
        p.Fill(Puff(-132, -160, 20, 18, 6, p.Dice), (Colour)0xE4F4FD);
        p.Fill("M70-178Q92-236 112-262L150-244Q134-196 118-150Z", ice).Lines("M92-220L120-170", White.Alpha(0.5f), 3).Shade(0.2f);
        p.Stroke("M72-196Q100-176 128-202", scarf, 14);
        p.Fill(Leaf(90, -186, 70, -126, 12, 4), scarf.Darker(0.1f));
        p.Part();
        using (p.At(130, -272))
        {
            // The twigs go down first, so the head covers the ends where they join it.
            p.Stroke("M-6-10Q-20-60-60-70M-20-40Q-40-40-44-60M6-10Q20-50 10-90M12-50Q30-56 36-70", Bark, 7);
            p.Fill(Leaf(-14, 4, -40, -8, 9), (Colour)0x8CC4EA);
            p.Fill("M-16-8C0-24 30-14 48 8C56 18 52 30 40 30C26 30 10 24-4 20C-20 14-24 0-16-8Z", ice).Shade(0.2f);
            p.Fill(Circle(48, 12, 8), Ink);
            p.Fill(Circle(10, 2, 5), Ink);
        }
    }
}
