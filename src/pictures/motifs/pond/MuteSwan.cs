/*
 * Layers a swan facing right: far wing, body and neck, bill, eye, then the near wing over the
 * body. Both wings come from the same helper, the far one tilted and in dimmer colours.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class MuteSwan : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var shade = (Colour)0xA9BDEB;
        // The block ends the tilt before the body is drawn.
        using (p.At(14, -8, 12))
        {
            Wing(p, shade.Lighter(0.3f), shade.Darker(0.1f));
        }

        p.Fill("M-108-58Q-70-44-30-52L44-56C50-80 22-104 24-138C26-178 84-180 88-144L80-128C68-128 66-150 54-148C34-142 56-112 72-86C96-48 90-10 62 0H-56Q-96-14-108-58Z",
            Down(White, White, White, shade)).Shade(0.035f, 0.16f);
        p.Fill("M86-146Q94-130 106-119Q92-117 76-131Z", Orange).Shade();
        p.Fill("M72-149Q84-154 90-146Q92-138 86-139L78-129Q78-140 72-149Z", Ink);
        p.Eye(73, -149, 2.8f);
        p.Waterline(92);
        p.Part();
        Wing(p, White, shade);
    }

    private static void Wing(Pen p, Colour light, Colour shade)
    {
        for (var i = 0; i < 7; i++)
        {
            // Seven feathers share a root at (22, -30) and sweep from a tip at (-42, -124) down to
            // about (-89, -40). Their bend falls from 12 to -12, passing through straight at i =
            // 3.
            p.Fill(Leaf(22, -30, -42 - i * 12 + i * i * 0.7f, -124 + i * 14, 28, 12 - i * 4), Down(light, light.Mix(shade, 0.8f)));
        }

        // Laid over the feathers to hide their common root.
        p.Fill("M42-34C44-62 16-72-12-84Q-14-72-6-66Q-22-68-32-64Q-28-52-16-48Q-30-46-38-40C-20-10 38-4 42-34Z", Down(light, light, light.Mix(shade, 0.5f)))
            .Lines("M18-52q-12 0-14 8M24-38q-14-2-16 8M2-38q-12-2-14 6", shade.Alpha(0.7f), 1.4f);
    }
}
