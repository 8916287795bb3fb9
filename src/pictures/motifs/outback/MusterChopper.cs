/*
 * Draws a helicopter in two stages: the airframe, which bobs as a whole, and then the rotor as a
 * separate spinning part. The boom and skids come before the cabin, which covers where they meet
 * it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The little mustering helicopter: a bubble canopy, an open tail boom and its rotor a blur.</summary>
internal sealed class MusterChopper : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Gold, Blue, Orange);
        p.Stroke(Line(-30, -60, -180, -80), paint.Darker(0.2f), 10);
        p.Stroke(Many(Line(-180, -80, -190, -110), Line(-180, -80, -190, -56)), paint.Darker(0.2f), 6);
        p.Stroke(Many(Line(-50, 0, 70, 0), Line(-30, 0, -20, -30), Line(40, 0, 30, -30)), Slate, 6);
        p.Fill(Circle(10, -70, 50), Down(Azure.Lighter(0.4f).Alpha(0.9f), Blue.Lighter(0.2f))).With(Box(-40, -40, 100, 40), paint).Shine(0.1f);
        p.Fill(Box(-10, -130, 30, 16, 4), Slate);
        // The pivot must equal the centre of the rotor oval below, or the blades would swing round
        // an off-centre point.
        p.Part(Movement.Spin, 4, -134);
        p.Fill(Oval(4, -134, 170, 7), Ink.Alpha(0.7f));
    }
}
