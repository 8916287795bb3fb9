/*
 * Draws one horse facing right in any of five poses from shared shapes: the pose number sets the
 * hooves, head position and whole-body tilt. Tilt supplies the pivot, and the scopes opened from
 * it hold until the method ends. Legs come first, then tail, body, neck and head, with tack on
 * top. An unknown pose falls back to standing without a saddle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A horse of the range: standing saddled, galloping with mane flying, rearing up, grazing with its head down, or bucking with its heels in the air; or in harness before a coach.</summary>
internal sealed class RangeHorse(int pose = 0, bool harnessed = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, mane, blanket) = d.Pick((Wood, Bark.Darker(0.2f), Red), (Bark.Lighter(0.1f), WestTouches.Charcoal, Teal), (Cream.Darker(0.08f), Straw.Darker(0.1f), Coral), (WestTouches.Charcoal.Lighter(0.25f), WestTouches.Charcoal, Gold), (Orange.Darker(0.2f), Cream, Blue));
        // The pattern binds tighter than &&, so this means (0, 1 or 4) and not harnessed; harness
        // always rules out the saddle.
        var saddled = pose is 0 or 1 or 4 && !harnessed;
        // Painted before the tilt, so the shadow stays flat on the ground.
        p.Shadow(120);
        var (pivotX, turn) = Tilt(pose);
        using var pivot = p.At(pivotX, 0, turn);
        // Undoes the shift to the pivot but keeps the turn, so the point (pivotX, 0) stays put:
        // -76 becomes 0, turns in place, and returns to -76.
        using var body = p.At(-pivotX, 0);
        (float X, float Y, float Shade)[] hooves = pose switch
        {
            1 => [(-120, -40, 0.18f), (120, -50, 0.18f), (-100, -10, 0), (140, -30, 0)],
            2 => [(-96, -4, 0.18f), (120, -150, 0.18f), (-66, -2, 0), (140, -126, 0)],
            4 => [(-170, -90, 0.18f), (70, -4, 0.18f), (-150, -50, 0), (92, -4, 0)],
            _ => [(-74, -4, 0.18f), (60, -4, 0.18f), (-90, -4, 0), (76, -4, 0)],
        };
        // The darker far legs are listed first so the near ones cover them.
        foreach (var (x, y, shade) in hooves)
        {
            var hip = x < 0 ? -70f : 70f;
            // The joint is the midpoint of hip and hoof pushed 6 outwards: hoof (-90, -4) gives
            // (-86, -57).
            p.Fill(Curve(hip, -110, (hip + x) / 2 + (x < 0 ? -6 : 6), (-110 + y) / 2, x, y).Limb(30, 16, 15), coat.Darker(shade)).Shade(0.2f);
            p.Fill(Circle(x, y, 9), WestTouches.Charcoal);
        }

        p.Fill(Curve(-94, -130, -130, -110, -140, -50).Limb(20, 16, 8), mane);
        p.Fill(Oval(0, -130, 96, 42), coat).Shade(0.16f).Shine(0.05f);
        var (hx, hy) = pose switch { 3 => (120f, -40f), 4 => (140f, -110f), _ => (118f, -210f) };
        p.Fill(Curve(60, -140, 96, (hy - 140) / 2 - 20, hx, hy).Limb(52, 34), coat).Shade(0.18f);
        p.Fill(Curve(64, -150, 86, (hy - 150) / 2 - 30, hx - 14, hy - 10).Limb(16, 12), mane);
        using (p.At(hx, hy, pose switch { 3 => 70, 4 => 50, _ => 20 }))
        {
            p.Fill("M-14-20Q10-30 50-10Q62 6 54 18Q30 24-10 12Z", coat).Shade(0.15f);
            p.Fill(Poly(-10, -18, -6, -44, 6, -20), coat.Darker(0.1f));
            p.Fill(Circle(54, 10, 4), WestTouches.Charcoal);
            p.Eye(10, -8, 4);
        }

        if (harnessed)
        {
            p.Fill(Curve(60, -190, 80, -150, 70, -110).Limb(22, 18), blanket.Darker(0.2f)).With(Many(3, i => Circle(68, -176 + i * 22, 5)), WestTouches.Brass).Shade(0.2f);
            p.Fill(Box(-50, -150, 100, 14, 5), WestTouches.Leather.Darker(0.2f));
        }

        if (saddled)
        {
            p.Fill(Box(-40, -176, 80, 44, 6), blanket).Lines(Box(-36, -168, 72, 6) | Box(-36, -150, 72, 6), Cream, 3).Shade(0.2f);
            p.Fill("M-40-172Q0-160 40-172Q44-196 30-196Q0-186-30-196Q-44-196-40-172Z", WestTouches.Saddle).With(Box(20, -214, 10, 22, 4), WestTouches.Saddle.Darker(0.2f)).Shade(0.2f).Shine(0.05f);
            p.Stroke("M0-150V-100", WestTouches.Saddle.Darker(0.2f), 5);
        }
    }

    /// <summary>The point on the ground that a pose pivots the whole horse about, and by how much: rearing on the hind hooves, bucking on the fore.</summary>
    public static (float X, float Degrees) Tilt(int pose) => pose switch { 2 => (-76, -22), 4 => (76, 16), _ => (0, 0) };
}
