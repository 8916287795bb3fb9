/*
 * Draws canopy, cords and pod in that order, with two picked colours alternating across the
 * canopy.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A supply pod drifting down under a striped parachute.</summary>
internal sealed class ParachuteDrop : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (a, b) = (p.Dice.Pick(Coral, Orange, Teal, Violet), p.Dice.Pick(White, Lemon, Cream));
        // The stripes are nested, so order matters: b covers the middle from x -50 to 50, then a
        // narrower a goes over it.
        p.Fill(Svg("M-100-60C-100-170 100-170 100-60Q75-74 50-60Q25-74 0-60Q-25-74-50-60Q-75-74-100-60Z"), a)
            .With(Svg("M-50-60Q-50-150 0-143Q50-150 50-60Q25-74 0-60Q-25-74-50-60Z"), b).With(Svg("M-12-60Q-12-145 0-143Q12-145 12-60Z"), a).Model();
        // Cords end at y 40, just inside the pod, whose top is at 36.
        p.Stroke(Many(Line(-98, -62, -14, 40), Line(-48, -60, -8, 40), Line(48, -60, 8, 40), Line(98, -62, 14, 40)), Slate, 2);
        p.Fill(Box(-26, 36, 52, 50, 8), p.Dice.Pick(Gold, Steel, Orange)).With(Box(-26, 52, 52, 10), Ink.Alpha(0.3f)).Model();
    }
}
