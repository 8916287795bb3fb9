/*
 * Draws either the ball or the walking animal, sharing only the plate colour and the shadow call
 * between them; the ball returns early, so the legs, tail and feelers belong to the walking form.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A woodlouse in grey-blue plates, trundling along on its many legs or rolled up snug into a ball.</summary>
internal sealed class Woodlouse(bool rolled = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var plate = d.Pick(Slate.Lighter(0.25f), Steel.Mix(Violet, 0.4f), Steel.Mix(Navy, 0.3f));
        p.Shadow(rolled ? 70 : 100);
        if (rolled)
        {
            p.Fill(Circle(0, -70, 70), plate).Lines(Many(6, i => Curve(-60 + i * 24, -130 + i % 2 * 6, -66 + i * 24, -70, -60 + i * 24, -10)), plate.Darker(0.3f), 5).Model();
            p.BugEye(40, -90, 9);
            p.Smile(44, -66, 14, Cream);
            return;
        }

        // Legs come before the body, which hides their upper ends and leaves the feet showing at y
        // 0.
        p.Fill(Many(7, i => BugTouches.BugLeg(-80 + i * 26, -20, -86 + i * 26, -8, -92 + i * 26, 0, 5)), plate.Darker(0.45f));
        // The plate lines follow the arched back: the middle one starts at y -70 and the outermost
        // at -58, 4 lower for each step away from the centre.
        p.Fill(Svg("M-110-16C-110-80 60-90 96-30Q100-14 86-14H-100Z"), plate).Lines(Many(7, i => Curve(-84 + i * 26, -70 + Math.Abs(i - 3) * 4, -90 + i * 26, -40, -84 + i * 26, -16)), plate.Darker(0.3f), 4).Shade(0.2f).Shine(0.1f);
        p.Stroke(Curve(-110, -20, -130, -20, -140, -8) | Curve(-108, -26, -130, -40, -136, -30), plate.Darker(0.3f), 4);
        p.Feelers(96, -36, 50, plate.Darker(0.4f), 4, 60);
        p.BugEye(82, -36, 9);
        p.Smile(88, -20, 12, Cream);
    }
}
