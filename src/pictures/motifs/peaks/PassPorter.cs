/*
 * Draws the stick and legs first, then the load and its rope, and the leaning coat, arm and head
 * last, so the body overlaps the load's edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A porter leaning on his T-shaped stick under a towering load of tea bricks on his back.</summary>
internal sealed class PassPorter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(PeakTouches.Indigo);
        p.Shadow(60);
        p.Stroke(Line(40, 0, 44, -110) | Line(26, -110, 62, -110), Wood, 6);
        p.Fill(Box(-18, -76, 14, 76, 6) | Box(4, -76, 14, 76, 6).Turned(-10, 10, -76), Ink.Mix(coat, 0.3f));
        // Five bricks 30 high sit at a pitch of 34, leaving gaps of 4; the top one starts at y
        // -246.
        p.Fill(Many(5, i => Box(-74, -110 - i * 34, 56, 30, 4)), Bark.Lighter(0.15f)).Lines(Many(5, i => Line(-74, -96 - i * 34, -18, -96 - i * 34)), Gold, 3).Shade(0.2f);
        p.Stroke(Line(-44, -280, -44, -100), Straw.Darker(0.3f), 4);
        p.Fill(Box(-22, -150, 44, 80, 14).Turned(10, 0, -110), coat).Shade(0.2f);
        p.Fill(Curve(12, -136, 30, -120, 40, -108).Limb(12, 10), coat.Darker(0.1f));
        p.Face(10, -168, 18, Peach.Darker(0.15f));
        p.Fill(Box(-8, -192, 36, 14, 6), d.Pick(Red, Gold, Teal));
    }
}
