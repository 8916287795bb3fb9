/*
 * Draws all four poses from one set of shapes, varying the coat, scale, legs, body height and head
 * position by number. Far legs and tail go down before the body, and the head goes on last in its
 * own moved frame. A number outside 0 to 3 gives the standing cow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shaggy long-horned cow of the hills: 0 standing, 1 grazing, 2 a calf, 3 lying down chewing.</summary>
internal sealed class HighlandCow(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = pose == 2 ? d.Pick(HighlandKit.Ginger.Lighter(0.2f), 0xD08A4A) : d.Pick(HighlandKit.Ginger, 0xB5562A, 0xD08A4A, 0x8A4A2A, 0x3A2E2E);
        using var _ = p.At(0, 0, 0, pose == 2 ? 0.7f : 1);
        p.Shadow(110);
        var lying = pose == 3;
        if (!lying)
        {
            p.Fill(Curve(-60, -70, -62, -30, -60, -4).Limb(26, 20) | Curve(52, -70, 54, -30, 54, -4).Limb(26, 20), coat.Darker(0.3f)).With(Box(-80, -10, 160, 10), Ink);
        }

        p.Fill(Curve(-100, -118, -116, -90, -112, -54).Limb(8, 7, 16), coat.Darker(0.15f));
        // The shaggy belly hangs to y -46, so dropping it by 46 sets it exactly on the ground.
        var drop = lying ? 46f : 0;
        var body = Svg("M-104-96C-108-136-60-150-10-146C30-150 70-146 84-120L88-76L78-56L70-70L62-50L52-66L40-48L28-64L14-46L0-62L-14-46L-28-62L-42-46L-56-62L-70-46L-84-62L-98-50L-100-70Z").Moved(0, drop);
        // Near legs join the body outline so that one fill and one shade cover both.
        if (!lying)
        {
            body |= Curve(-78, -70, -78, -30, -76, -4).Limb(30, 22) | Curve(36, -70, 36, -30, 38, -4).Limb(30, 22);
        }

        p.Fill(body, coat).With(Box(-90, -10, 180, 10), Ink)
            .Lines(Many(9, i => Curve(-88 + i * 20, -130 + drop, -92 + i * 20, -100 + drop, -96 + i * 20, -64 + drop)), coat.Lighter(0.22f).Alpha(0.6f), 3).Shade(0.12f).Shine(0.03f);
        var (hx, hy) = pose switch { 1 => (100f, -44f), 3 => (92f, -72f), _ => (98f, -112f) };
        // A calf's head is enlarged inside the 0.7 frame, giving 0.875 of adult size against 0.7
        // for the body.
        using (p.At(hx, hy, 0, pose == 2 ? 1.25f : 1))
        {
            p.Fill(Leaf(-18, -8, -48, 2, 12) | Leaf(18, -8, 48, 2, 12), coat.Darker(0.1f)).Shade(0.2f);
            if (pose != 2)
            {
                var horn = Cream.Mix(Straw, 0.3f);
                p.Fill(Curve(-14, -22, -50, -26, -64, -58).Limb(13, 8, 3) | Curve(14, -22, 50, -26, 64, -58).Limb(13, 8, 3), horn)
                    .With(Circle(-64, -58, 6) | Circle(64, -58, 6), Ink.Lighter(0.2f)).Shade(0.2f);
            }

            p.Fill(Svg("M-22-20C-24-42 22-42 24-20L20 22Q14 40 0 42Q-14 40-20 22Z"), coat.Lighter(0.08f)).With(Oval(0, 34, 17, 12), 0x7A5A58).With(Oval(-6, 34, 3, 4) | Oval(6, 34, 3, 4), Ink).Shade(0.14f);
            p.Eye(-9, 4, 3);
            p.Eye(9, 4, 3);
            // The forelock is painted after the eyes and cut off at y 4, level with their centres.
            p.Fill(Puff(0, -12, 28, 16, 7, d) & Box(-40, -40, 80, 44), coat.Lighter(0.2f)).Shade(0.2f);
        }
    }
}
