/*
 * Paints a standing figure from the boots up, with the pose number choosing the stride, both arms
 * and whether a helmet is certain. Legs are measured from the ground, the coat, arms and scarf
 * from a frame 76 higher, and the head from a second frame nested in that one. Later shapes cover
 * earlier ones, so one arm goes down before the coat and the other after it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An aviator in a leather coat and a long scarf: waving, striding with a map, or hands on hips, about 200 tall.</summary>
internal sealed class AirfieldPilot(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, scarf, trousers) = (d.Pick(Aviators.Leather, Bark, Aviators.Khaki.Darker(0.2f), Navy), d.Pick(White, Red, Gold, Coral, Teal), d.Pick(Aviators.Khaki, Slate, Bark.Lighter(0.2f)));
        var skin = Stroller.Skin(d);
        var stride = pose == 1 ? 24 : 10;
        p.Shadow(44);
        foreach (var side in new[] { -1, 1 })
        {
            p.Stroke(Curve(side * 8, -80, side * stride * 0.6f, -40, side * stride, -10), trousers.Darker(side < 0 ? 0.15f : 0), 16);
            p.Fill(Box(side * stride - 10, -16, 26, 16, 6), Ink).Shine(0.2f);
        }

        using var body = p.At(0, -76);
        switch (pose)
        {
            case 0:
                p.Stroke(Curve(14, -60, 40, -90, 46, -130), coat.Darker(0.15f), 13);
                p.Fill(Circle(46, -136, 8), skin);
                break;
            case 2:
                p.Stroke("M14-58L36-30L16-10", coat.Darker(0.15f), 13);
                break;
            // Pose 1 lands here, and so does any number other than 0 and 2. Such a number gets the
            // map but keeps the narrow stride of 10, since 24 is given to pose 1 alone.
            default:
                p.Stroke(Curve(14, -60, 30, -36, 36, -8), coat.Darker(0.15f), 13);
                p.Fill(Box(26, -20, 40, 30, 3).Turned(-10, 40, -10), Cream).Lines(Line(30, -10, 60, -14), Blue, 2).Shade(0.2f);
                break;
        }

        p.Fill("M-16-66Q0-72 16-66C28-52 26-20 28 14Q0 20-28 14C-26-20-28-52-16-66Z", coat).With(Box(-30, -6, 60, 8), Ink.Alpha(0.6f)).Lines(Line(0, -66, 0, 12), coat.Darker(0.25f), 2).Shade(0.2f);
        p.Stroke(pose == 2 ? Svg("M-14-58L-36-30L-16-10") : Curve(-14, -60, -24, -34, -24, -8), coat.Darker(0.1f), 13);
        p.Stroke("M-14-68Q0-60 14-68", scarf, 10);
        p.Fill(Svg("M-12-66Q-40-70-60-50Q-50-64-62-74Q-36-80-10-74Z"), scarf).Shade(0.2f);
        using var neck = p.At(2, -90, d.Near(-2, 5), 1.05f);
        // The || stops at a true left side, so the chance is rolled for pose 2 alone; the other
        // poses wear the helmet without a roll.
        Aviators.Head(p, skin, false, pose != 2 || d.Chance());
    }
}
