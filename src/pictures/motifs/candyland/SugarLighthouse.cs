/*
 * Stacks tower, gallery, lamp room and cap from the ground up, with one dice-picked colour for the
 * stripes and the cap, then adds a halo around the lamp and a beam of light.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lighthouse of sugar rock, striped like a stick of candy, its lamp a glowing gumdrop under a meringue cap.</summary>
internal sealed class SugarLighthouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stripe = d.Pick(Confection.Cherry, Confection.Strawberry, Teal, Violet);
        p.Shadow(80);
        var tower = Poly(-60, 0, -40, -330, 40, -330, 60, 0).Rounded(4);
        p.Fill(tower, White).Striped(tower.Bounds, stripe, 40, 72).Round();
        p.Fill(Arch(-18, -70, 36, 70), Confection.Chocolate).Shade(0.2f);
        p.Window(Arch(-10, -220, 20, 34), Confection.Vanilla);
        p.Fill(Box(-62, -350, 124, 22, 8), Confection.Chocolate).Round();
        // Values 0 to 5 give six posts 21 apart, and i = 6 gives the rail across their tops.
        p.Stroke(Many(7, i => i < 6 ? Line(-52 + i * 21, -352, -52 + i * 21, -376) : Line(-56, -376, 56, -376)), Confection.Chocolate, 4);
        p.Fill(Box(-34, -420, 68, 68, 10), Lamplight.Mix(Gold.Exact, 0.3f)).With(Box(-4, -420, 8, 68), Confection.Chocolate).Shade(0.1f);
        p.Fill("M-50-416Q0-500 50-416Z", stripe.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Circle(0, -476, 12), Confection.Cherry).Model();
        p.Halo(0, -388, 110);
        // Only the beam is drawn in this block, so the pulse is asked for the light and not for
        // the tower.
        using (p.Finale(Movement.Pulse))
        {
            p.Fill(Poly(20, -400, 200, -440, 200, -340), Lamplight.Alpha(0.35f));
        }
    }
}
