/*
 * Layers a walking child from the legs up, with garments covering the joins: the coat hem hides
 * the tops of the legs, the collar the neck of the coat, and the hat the top of the face.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child in a duffel coat and bobble hat, finding the way with a lantern on a stick.</summary>
internal sealed class LanternWalker : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, coat, hat) = (d.Pick(Costume.Skins), d.Pick(Red, Teal, Gold.Darker(0.1f), Blue), d.Pick(Lime, Coral, Cream, Violet));
        p.Shadow(56);
        p.StrideLegs(-56, Navy, d.Pick(Wood, Red, Ink));
        p.Fill("M-28-146H28L46-52Q0-42-46-52Z", coat).With(Many(3, i => Box(-4, -130 + i * 22, 8, 14, 3)), Cream).With(Box(-46, -62, 92, 10), coat.Darker(0.2f)).Shade(0.16f).Shine(0.05f);
        p.Stroke("M-26-136C-44-118-48-100-42-86", coat, 13);
        p.Fill(Circle(-42, -82, 8), Red);
        p.LanternOnStick(38, -100, skin);
        // Ends at the lantern's own point, (38, -100), and is painted after it so that the sleeve
        // lies in front.
        p.Stroke("M24-138C36-124 40-110 38-100", coat, 13);
        p.Fill(Box(-30, -156, 60, 14, 6), hat.Darker(0.2f));
        p.RosyFace(0, -176, skin);
        p.Fill("M-31-182Q-30-214 0-214Q30-214 31-182Z", hat).With(Box(-32, -190, 64, 10), hat.Darker(0.15f)).Shade(0.2f);
        p.Fill(Puff(0, -218, 12, 11, 7, d), Cream);
    }
}
