/*
 * Paints legs, coat, arms with the spyglass, and then the head. Face, beard and hat share the last
 * frame and tilt as one.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The captain in a long coat and plumed hat, one fist on a hip and a spyglass held out towards the horizon.</summary>
internal sealed class PirateCaptain : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The beard colour is rolled once because it is used twice, for the face and for the loose
        // tuft beside the chin.
        var (coat, skin, beard) = (d.Pick(Red, Navy, Plum, Teal.Darker(0.2f)), d.Pick(Buccaneers.Skins), d.Pick(Bark, Ink.Lighter(0.1f), Brick, Steel.Lighter(0.2f)));
        p.Shadow(80);
        p.Legs(-96, Cream.Darker(0.08f), Ink.Lighter(0.1f), 16);
        // Buttons run in pairs from y -200 to -96 in steps of 26. The fourth pair, at -122,
        // disappears under the belt, which is laid on afterwards from -130 to -116.
        p.Fill("M-30-230H30L50-58Q52-44 40-44L14-64L0-44L-14-64L-40-44Q-52-44-50-58Z", coat)
            .With(Svg("M-8-228H8L6-80H-6Z"), Cream).With(Many(5, i => Circle(-14, -200 + i * 26, 4) | Circle(14, -200 + i * 26, 4)), Gold)
            .With(Box(-40, -130, 80, 14), Bark).With(Box(-8, -133, 16, 20, 3), Gold).Lines("M-40-64L-12-86M40-64L12-86", coat.Darker(0.25f), 3).Shade(0.18f).Shine(0.05f);
        p.Fill("M-30-230Q-40-214-48-186L-30-190Z", Gold);
        p.Arm(-28, -214, -58, -168, -34, -136, coat, skin, 22);
        p.Fill(Box(-68, -172, 22, 10, 4).Turned(60, -57, -167), Gold);
        p.Arm(26, -214, 62, -196, 92, -206, coat, skin, 22);
        p.Fill(Box(74, -214, 20, 16, 4), Gold.Darker(0.1f));
        // The spyglass frame starts beside the hand at (92, -206) and tips the far end upwards by
        // 12 degrees.
        using (p.At(98, -208, -12))
        {
            p.Fill(Box(-6, -8, 40, 16, 4) | Box(32, -10, 34, 20, 4), Gold).Lines("M10-8V8M32-10V10", Bark, 2).Round();
        }

        using var head = p.At(2, -262, d.Near(0, 5));
        p.Face(0, 0, skin, 34, patch: d.Chance(0.4f), beard: beard);
        p.Fill(Puff(-30, 8, 12, 18, 5, d), beard);
        p.Tricorn(0, -18, 1.3f, Gold, plume: true);
    }
}
