/*
 * Works from the rigging down: masts, bunting, funnel and smoke, then the deckhouses, then the
 * hull, whose top covers their lower edge. Water comes after the hull, and broken ice at the bow
 * comes last so it floats above both. Hull and trim are picked as a pair, which keeps them
 * matched.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Icebreaker : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (hull, trim) = p.Dice.Pick((Red, Gold), (Coral, Navy), (Orange, Teal));
        p.Stroke("M26-104V-140M16-128H36M84-52V-82M-78-36V-66L-104-80", Gold.Darker(0.1f), 2.6f);
        p.Stroke("M26-138L84-82M-104-80V-62", Ink, 0.7f);
        // The offsets follow the rope from (26, -138) to (84, -82): 8.1 down for 8.4 across is
        // nearly its slope of 56 in 58.
        p.Fill(Many(6, i => Poly(0, 0, 6, 5.6f, -1, 9).Moved(32 + i * 8.4f, -132 + i * 8.1f)), trim);
        p.Fill(Poly(-36, -116, -14, -118, -8, -70, -38, -70), trim).With(Box(-40, -120, 32, 9), Ink).With(Box(-40, -102, 32, 7), White).Round();
        using (p.Finale())
        {
            p.Fill(Many(4, i => Puff(-30 - i * 17, -128 - i * 9, 8 + i * 3, 6 + i * 2, 7, p.Dice)), White.Alpha(0.55f));
        }

        p.Part();
        p.Fill(Box(-52, -64, 110, 30, 3) | Box(-42, -84, 92, 22, 3), White).With(Box(-60, -66, 120, 3), trim).With(Many(7, i => Box(i * 12 - 35, -78, 7, 7, 2)), Navy).Shade(0.14f, 0.18f);
        p.Fill(Poly(0, -104, 58, -104, 52, -84, 2, -84), White).With(Box(0, -105, 60, 4), hull).With(Many(5, i => Box(6 + i * 10, -98, 8, 8, 1)), Blue).Shade(0.14f, 0.18f);
        p.Fill("M-46-58H-12Q-14-47-22-47H-38Q-45-48-46-58Z", Orange).Shine();
        // Portholes start at x 2, 17, 32 and 47; the last ends at 55, inside the cabin's edge at
        // 58.
        for (var x = 2; x < 50; x += 15)
        {
            p.Window(Box(x, -58, 8, 9, 2), Steel);
        }

        p.Part();
        p.Fill("M-100-36H20L36-48L114-56C110-30 96-12 76 0H-88Q-100-14-100-36Z", hull).Lines("M-100-36H20L36-48L114-56", White, 6).With(Box(-110, -9, 220, 10), Ink)
            .With(Many(9, i => Circle(i * 14 - 78, -23, 2.6f)), Lamplight).Lines("M84-44V-30M78-34Q84-25 90-34M81-41H87", Ink, 2).Shade(0.14f);
        p.Waterline(98);
        p.Part();
        // One polygon serves four floes, turned 50 degrees further each time so they look
        // different.
        p.Fill(Many(4, i => Poly(-12, 4, -6, -9, 7, -12, 13, 3).Turned(i * 50).Moved(56 + i * 15, 1 - i % 2 * 3)), 0xE2F4FF).Shade();
    }
}
