/*
 * Draws a bobbing balloon: the ball with one of three patterns, a highlight, ropes and a pleated
 * basket. One shuffle gives the ball slot 0, the pattern slot 1 and the basket slot 2.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A balloon that is one great gumball, its basket a cupcake case, flying on a breeze.</summary>
internal sealed class GumballBalloon : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colours = d.Shuffled(Confection.Drops);
        var ball = Circle(0, -60, 100);
        var pattern = d.Count(0, 2);
        var patch = p.Fill(ball, colours[0]);
        switch (pattern)
        {
            case 0:
                patch.With(Many(4, i => Oval(0, -60, 100 - i * 26, 100)) - Many(4, i => Oval(0, -60, 88 - i * 26, 100)), colours[1]);
                break;
            case 1:
                patch.With(Many(3, i => Box(-110, -130 + i * 50, 220, 22)), colours[1]);
                break;
            default:
                // Three rows of four dots, the middle one shifted by 20: i = 5 lands at x = -60 +
                // 40 + 20 = 0 and y = -70.
                patch.With(Many(12, i => Circle(-60 + i % 4 * 40 + i / 4 % 2 * 20, -120 + i / 4 * 50, 12)), colours[1]);
                break;
        }

        // Comes after the switch, so the modelling is applied to whichever pattern was added.
        patch.Model();
        p.Fill(Leaf(-64, -90, -30, -140, 14, 8), White.Alpha(0.5f));
        p.Stroke(Many(Line(-50, 20, -38, 80), Line(50, 20, 38, 80), Line(0, 40, 0, 80)), Bark, 5);
        var basket = Poly(-44, 80, 44, 80, 34, 130, -34, 130).Rounded(5);
        // The pleats stand 16 apart at the rim and 12 at the foot, following the basket's taper.
        p.Fill(basket, colours[2]).Lines(Many(6, i => Line(-40 + i * 16, 80, -30 + i * 12, 130)), colours[2].Lighter(0.4f), 4).Round();
        // Covers the rim at y = 80, where the ropes end.
        p.Fill(Oval(0, 78, 50, 10), Confection.Vanilla).Shade(0.3f);
    }
}
