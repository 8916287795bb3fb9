/*
 * Paints the trestle, the wheel over it and the knives last. The rings are full discs of falling
 * radius, 96 to 12, so they must stay in that order or the larger ones would hide the smaller.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The knife-thrower's painted target wheel on its trestle, with three knives in the rings.</summary>
internal sealed class TargetWheel : Motif
{
    public override Movement Movement => Movement.Spin;

    public override void Draw(Pen p)
    {
        var (a, b) = (p.Dice.Pick(Red, Navy, Teal), p.Dice.Pick(Gold, Lemon, White));
        p.Shadow(60);
        p.Stroke(Many(Line(-56, 0, 0, -110, 56, 0)), Wood.Darker(0.2f), 10);
        p.Fill(Circle(0, -120, 96), a).With(Circle(0, -120, 74), b).With(Circle(0, -120, 52), a).With(Circle(0, -120, 30), b).With(Circle(0, -120, 12), Red)
            .Lines(Fittings.Spokes(0, -120, 0, 96, 8), Ink.Alpha(0.25f), 2).Model();
        foreach (var (x, y, t) in new[] { (-40f, -170f, 30f), (46f, -150f, -20f), (-10f, -60f, 70f) })
        {
            // Turn before moving: the knife is shaped near the origin, so the reverse order would
            // swing it away from (x, y).
            p.Fill(Box(-3, -30, 6, 24, 2).Turned(t).Moved(x, y), Steel.Lighter(0.3f));
            p.Fill(Box(-4, -44, 8, 16, 3).Turned(t).Moved(x, y), Ink);
        }
    }
}
