/*
 * Sets the stand and wheels down first, then the barrel and fan in a frame turned by -18 degrees,
 * and last the plume, which asks for Drift while the motif as a whole sways.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fan snow gun on its wheeled stand, blowing a plume of new snow.</summary>
internal sealed class SnowCannon : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Gold, Orange, Red, Lime.Darker(0.1f));
        p.Shadow(90);
        p.Stroke("M-70-4L-10-80M50-4L-10-80", Slate, 8);
        p.Fill(Circle(-70, -14, 14) | Circle(50, -14, 14), Ink).With(Circle(-70, -14, 5) | Circle(50, -14, 5), Steel);
        p.Stroke("M-10-80V-120", Slate, 12);
        using (p.At(-10, -140, -18))
        {
            p.Fill(Box(-50, -44, 110, 88, 40), paint).With(Box(-50, -44, 110, 14, 7), paint.Lighter(0.3f)).Round();
            // The blades step by 1.05 radians, about a sixth of a turn; scaling by 12 across and
            // 40 down fits them inside the narrow 14 by 44 oval.
            p.Fill(Oval(62, 0, 14, 44), Ink).With(Many(6, i => Line(62, 0, 62 + 12 * MathF.Cos(i * 1.05f), 40 * MathF.Sin(i * 1.05f)).Thick(3)), Steel);
        }

        using (p.Finale(Movement.Drift))
        {
            p.Fill(Puff(110, -190, 60, 30, 8, p.Dice) | Puff(170, -220, 40, 24, 7, p.Dice), White.Exact.Alpha(0.55f));
        }
    }
}
