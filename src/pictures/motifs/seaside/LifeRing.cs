/*
 * Draws a post with a ring in front of it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lifebuoy on its post.</summary>
internal sealed class LifeRing : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(38);
        p.Fill(Box(-10, -180, 20, 181, 4), Wood).Round();
        p.Stroke(Circle(0, -108, 58), Straw, 4);
        // Subtracting the inner circle leaves a real hole where the post shows through; two
        // crossed bars make four coloured patches.
        p.Fill(Circle(0, -108, 54) - Circle(0, -108, 28), White).With(Many(2, i => Box(-17, -168, 34, 120).Turned(45 + i * 90, 0, -108)), p.Dice.Pick(Coral, Red, Orange, Blue))
            .Shade(0.08f).Shine(0.04f);
    }
}
