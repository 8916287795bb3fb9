/*
 * Draws a walker leaning as one piece, with the shadow left level on the ground. The flask
 * argument changes just the right arm and what it holds; legs, mac, left arm and head are the same
 * either way.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Someone in a yellow mac and sou'wester leaning into the gale, hood up and a dog's lead or a flask in hand.</summary>
internal sealed class MacWalker(bool flask = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, mac) = (Stroller.Skin(d), d.Pick(Gold, Lemon.Darker(0.05f), Red, Orange));
        p.Shadow(44);
        // Lasts to the end of the method, so the head's own scope below is nested in this lean and
        // follows the body.
        using var lean = p.At(0, 0, -10);
        p.Stroke("M-10-80L-18-4M10-80L20-10", Navy, 13);
        p.Fill(Box(-32, -12, 26, 14, 5) | Box(8, -16, 26, 14, 5), d.Pick(Green, Red, Ink));
        p.Fill("M-28-180Q0-190 28-180L38-66H-38Z", mac).Lines("M2-180V-70", mac.Darker(0.3f), 3).With(Many(3, i => Circle(10, -160 + i * 28, 4)), Ink).Shade(0.2f);
        if (flask)
        {
            p.Stroke("M20-168L46-136L40-116", mac.Darker(0.1f), 13);
            p.Fill(Box(30, -136, 22, 50, 6), Steel).With(Box(30, -136, 22, 10, 3), Red).Round();
        }
        else
        {
            p.Stroke("M20-168L48-130L60-120", mac.Darker(0.1f), 13);
            // The lead starts where the sleeve ends, at 60, -120, and runs down to 120, -20; no
            // dog is drawn here.
            p.Stroke("M60-120Q100-90 120-20", Red, 3);
        }

        p.Stroke("M-20-168L-40-130L-30-110", mac.Darker(0.1f), 13);
        using (p.At(2, -204, 0, 1.05f))
        {
            p.Fill(Circle(0, 0, 20), skin).With(Circle(5, 8, 4.5f), Coral.Alpha(0.5f));
            p.Fill(Circle(7, 0, 2.1f) | Circle(15, 0, 1.9f), Ink.Darker());
            // The brim goes on after the face so that it covers the top of the head.
            p.Fill("M-34-2Q-30-34 0-34Q28-32 30-8Q40-2 38 6Q10-4-34 8Z", mac.Darker(0.05f)).Shade(0.2f);
            p.Fill("M-24 4Q-26 28-12 34L-16 10Z", mac.Darker(0.05f));
        }
    }
}
