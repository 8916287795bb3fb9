/*
 * Paints a breaching whale from back to front: foam, far flipper, body, near flipper, then face
 * and waterline. Spray comes last in its own twinkling finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A humpback whale bursting from the sea in a great arching breach, long white flippers flung wide.</summary>
internal sealed class Humpback : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (back, belly) = (d.Pick(Navy.Darker(0.1f), Slate.Darker(0.2f), Ink.Lighter(0.15f)), Cream.Mix(Steel, 0.3f));
        p.Fill(Puff(0, 0, 120, 30, 9, d), White.Exact.Alpha(0.85f));
        p.Fill(Curve(-40, -150, -80, -130, -110, -90).Limb(28, 24, 10), belly.Darker(0.1f)).Shade(0.2f);
        // The belly's first curve is the back's last one reversed, through the same points, so the
        // pale patch meets the outline exactly; edit the two together.
        p.Fill("M-70 0Q-90-120-20-220Q20-270 60-260Q90-240 70-200Q30-120 40 0Z", back)
            .With(Svg("M40 0Q30-120 70-200Q76-214 72-230Q40-170 10-100Q-4-50 0 0Z"), belly)
            .Lines(Many(8, i => Line(44 - i * 2, -20 - i * 22, 66 - i * 1.4f, -30 - i * 24)), belly.Darker(0.25f), 3).Shade(0.2f).Shine(0.06f, 0.4f);
        p.Fill(Many(6, i => Circle(-30 + i * 8, -160 - i * 14, 5)), back.Lighter(0.2f));
        // Knobs sit at stations 1 to 5 of the flipper's own curve, leaving out the root, and are
        // nudged 12 right and 6 up towards its edge. The curve is written out three times and must
        // stay identical for them to follow the flipper.
        p.Fill(Curve(30, -150, 80, -120, 110, -80).Limb(30, 26, 12), belly).With(Many(5, i => Circle(Curve(30, -150, 80, -120, 110, -80).Stations(7)[i + 1].X + 12, Curve(30, -150, 80, -120, 110, -80).Stations(7)[i + 1].Y - 6, 5)), belly.Darker(0.15f)).Shade(0.2f);
        p.Eye(46, -210, 5);
        p.Stroke("M54-244Q70-236 76-222", back.Darker(0.3f), 3);
        p.Waterline(130);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(10, i => Circle(d.Near(0, 110), d.Between(-90, -10), d.Between(4, 10))), White.Exact);
        }
    }
}
