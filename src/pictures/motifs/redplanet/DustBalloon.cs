/*
 * Draws the balloon, its string and its instrument box down one centre line.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A silvery weather balloon rising with its little instrument box.</summary>
internal sealed class DustBalloon : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.Fill(Oval(0, -80, 60, 70), Down(White, Steel.Lighter(0.2f))).With(Oval(-20, -100, 14, 24), White.Alpha(0.8f)).With(Box(-60, -90, 120, 8), p.Dice.Pick(Coral, Teal, Violet)).Model();
        // Runs from the balloon's lowest point, -80 + 70 = -10, to the box's top at 60; move
        // either and this must follow.
        p.Stroke(Line(0, -10, 0, 60), Slate, 2);
        p.Fill(Box(-16, 60, 32, 26, 4), p.Dice.Pick(Orange, Gold, Coral)).Model();
    }
}
