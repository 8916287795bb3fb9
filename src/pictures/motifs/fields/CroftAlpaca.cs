/*
 * Draws an alpaca in one of three poses. Resting has its own low body and returns early; standing
 * and grazing share legs, body and tail and differ only in where the neck ends. Each path finishes
 * in Neck, which draws neck and head over the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A woolly alpaca facing right: standing tall, grazing with its head down, or lying folded in the grass.</summary>
internal sealed class CroftAlpaca(CroftAlpaca.Pose pose = CroftAlpaca.Pose.Standing) : Motif
{
    public enum Pose
    {
        Standing,
        Grazing,
        Resting,
    }

    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, face) = d.Pick((Brick.Mix(Wood, 0.5f), Bark), (Wood, Bark), (Bark, Ink), (Gold.Mix(Wood, 0.55f), Bark), (Ink.Lighter(0.25f), Ink));
        var wool = coat.Darker(0.16f);
        p.Shadow(pose == Pose.Resting ? 90 : 78);
        if (pose == Pose.Resting)
        {
            p.Fill(Puff(-6, -46, 88, 44, 13, d), coat).Lines(Many(7, i => Svg("M0 0q7 8 14 0").Moved(i * 20 - 70, -58 + i % 2 * 22)), wool, 2.5f).Shade(0.14f);
            p.Fill(Oval(-78, -30, 16, 12), coat);
            Neck(46, -70, 78, -170);
            // Leaves before the legs and the upright body, which belong to the other two poses.
            return;
        }

        // The far legs are filled first in the darker wool, then the near pair in the coat colour;
        // the body drawn later covers their tops.
        p.Fill(Box(-58, -78, 22, 76, 10) | Box(26, -78, 22, 76, 10), wool);
        p.Fill(Box(-40, -78, 22, 80, 10) | Box(44, -78, 22, 80, 10), coat).Lines(Many(2, i => Svg("M0 0q6 6 12 0").Moved(i == 0 ? -36 : 48, -40)), wool, 2.5f);
        p.Fill(Box(-42, -6, 20, 8, 3) | Box(44, -6, 20, 8, 3) | Box(-60, -6, 20, 8, 3) | Box(24, -6, 20, 8, 3), Ink);
        p.Fill(Puff(-4, -114, 84, 50, 13, d), coat).Lines(Many(7, i => Svg("M0 0q7 8 14 0").Moved(i * 20 - 70, -128 + i % 2 * 24)), wool, 2.5f).Shade(0.14f);
        p.Fill(Puff(-86, -118, 16, 14, 6, d), coat);
        if (pose == Pose.Grazing)
        {
            Neck(56, -130, 112, -40);
        }
        else
        {
            Neck(50, -140, 80, -250);
        }

        void Neck(float fromX, float fromY, float toX, float toY)
        {
            // Since y grows downwards, toY > fromY means a lowered head, and the neck then bows
            // further forward. Grazing gives a middle point of (114, -80.5).
            var spine = Curve(fromX, fromY, float.Lerp(fromX, toX, 0.5f) + (toY > fromY ? 30 : 6), float.Lerp(fromY, toY, 0.55f), toX, toY);
            p.Fill(spine.Limb(54, 42, 34), coat).Lines(spine.Studded(5, i => Svg("M-8 0q8 8 16 0")), wool, 2.5f).Shade(0.16f);
            var tilt = toY > fromY ? 150f : 6;
            // Puts the head's origin at the end of the neck, so one set of shapes serves each
            // pose; a lowered head is turned by 150 degrees instead of 6.
            using var head = p.At(toX, toY, tilt, 1.2f);
            p.Fill(Leaf(-10, -14, -18, -50, 9) | Leaf(8, -16, 6, -52, 9), coat.Darker(0.1f));
            p.Fill(Puff(-2, -12, 24, 16, 7, d), coat);
            p.Fill("M-16-4C-16-22 14-24 20-8L40 4C46 12 40 24 28 24H-2C-12 22-16 10-16-4Z", coat).With("M20 6C30 6 40 10 40 16C40 22 32 24 24 22Z", face.Lighter(0.2f)).Shade(0.1f);
            p.Fill(Oval(38, 10, 3, 2.5f), Ink);
            p.Stroke("M28 20q5 4 10 0", Ink.Alpha(0.7f), 2.4f);
            p.Eye(8, 0, 5);
        }
    }
}
