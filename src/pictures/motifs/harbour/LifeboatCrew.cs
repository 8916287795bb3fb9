/*
 * Draws one figure, legs first and then the upper body in a frame whose origin is the hip, with
 * the head in a further frame inside that. A single coin toss picks the pose, and both the moving
 * arm and its hand read it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>One of the lifeboat crew in yellow oilskins and a helmet, waving or hauling on a rope.</summary>
internal sealed class LifeboatCrew : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = Stroller.Skin(d);
        var (coat, helmet) = (d.Pick(Lemon, Gold, Orange), d.Pick(White, Red, Lemon));
        var waving = d.Chance();
        p.Shadow(46);
        // The side value mirrors the leg about x 0 and darkens the left one to set it back.
        foreach (var side in new[] { -1, 1 })
        {
            p.Stroke(Line(side * 9, -80, side * 14, -12), coat.Darker(side < 0 ? 0.15f : 0.05f), 18);
            p.Fill(Box(side * 14 - 11, -16, 24, 16, 4), Ink.Lighter(0.1f));
        }

        using (p.At(0, -80))
        {
            // This arm goes down before the coat, which then covers its shoulder end; the other
            // arm is drawn after the coat and lies across it.
            p.Stroke(waving ? "M12-58L36-86L44-118" : "M12-58L40-40L60-44", coat.Darker(0.04f), 13);
            p.Fill("M-17-68Q0-74 17-68C28-52 28-20 28 10Q0 16-28 10C-28-20-28-52-17-68Z", coat).With(Box(-28, -24, 56, 8), Steel.Lighter(0.3f))
                .Lines("M0-70V10", coat.Darker(0.2f), 2.4f).Shade(0.2f);
            p.Fill(Box(-20, -64, 40, 24, 6), Red).Shade(0.2f);
            p.Stroke("M-12-58L-36-40L-56-44", coat.Darker(0.14f), 13);
            // Each hand is placed by its own numbers at the end of a sleeve, so a changed arm path
            // needs its circle moved too.
            p.Fill(Circle(waving ? 44 : 62, waving ? -120 : -44, 7.5f) | Circle(-58, -44, 7.5f), Bark);
            using (p.At(2, -90, d.Near(0, 5), 1.05f))
            {
                p.Fill(Circle(0, 0, 20), skin).With(Circle(4, 8, 4.5f), Coral.Alpha(0.45f)).Lines("M9 11q3 2 6 0", Bark.Darker(), 1.3f);
                p.Fill(Circle(6, 0, 2.1f) | Circle(15, 0, 1.9f), Ink.Darker());
                p.Fill("M-22 2C-24-26 22-28 22-4Q0-10-22 2Z", helmet).Lines("M-22 0Q0-8 22-4", Ink.Alpha(0.5f), 3).Shine(0.1f);
            }
        }
    }
}
