/*
 * Sandwiches the body between two pairs of wings: the far pair is painted first, then legs, tail,
 * thorax and head, and the near pair last so that it lies over them. The darting flag changes the
 * movement, the pose, the legs and the near wings.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dragonfly as long as a boat, seen from the side: great round eyes, four glassy wings and a long jointed tail, at rest or darting.</summary>
internal sealed class ReedDragonfly(bool darting = false) : Motif
{
    public override Movement Movement => darting ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, ring) = d.Pick<(Colour, Colour)>((0x2A9AB0, 0x1E5A7A), (0xD8483E, 0x7A2A3A), (0x6AB84A, 0x2E6A4A), (0x4A6AD8, 0x28307A));
        // This frame lasts until Draw returns, so the whole insect moves as one. At rest it is
        // raised by 60, which brings the leg ends at y 60 to ground level; when darting it is
        // tipped by -8 instead.
        using var tilt = p.At(0, darting ? 0 : -60, darting ? -8 : 0);
        p.GlassWing(Leaf(10, -30, -210, -170, 60, 14), 0.55f);
        p.GlassWing(Leaf(40, -30, 240, -180, 54, -14), 0.55f);
        if (!darting)
        {
            p.Fill(BugTouches.BugLeg(40, -6, 30, 30, 20, 60, 6) | BugTouches.BugLeg(60, -6, 66, 30, 60, 60, 6) | BugTouches.BugLeg(76, -10, 96, 26, 100, 60, 6), BugTouches.Chitin);
        }

        // One curve guides both the tapering tail and its nine rings, so they bend together.
        var tail = Curve(0, -20, -100, -14, -200, -2, -270, 10);
        p.Fill(tail.Limb(40, 30, 24, 22, 26), body).With(tail.Studded(9, i => Box(-20, -3, 40, 7)), ring).Shade(0.2f).Shine(0.1f, 0.5f);
        p.Fill(Oval(34, -24, 48, 30), body.Lighter(0.1f)).Lines(Curve(10, -48, 40, -36, 66, -48), ring, 6).Model();
        using (p.At(90, -34, d.Near(0, 6)))
        {
            p.Fill(Circle(0, 0, 30), body.Mix(Lime, 0.3f)).With(Circle(8, -4, 20), Cream).Model();
            p.Eye(12, -3, 12);
            p.Smile(16, 18, 16, BugTouches.Chitin);
        }

        p.GlassWing(Leaf(20, -36, -180, -230, 58, 18), darting ? 0.7f : 0.58f);
        p.GlassWing(Leaf(50, -40, 200, -250, 54, -16), darting ? 0.7f : 0.58f);
    }
}
