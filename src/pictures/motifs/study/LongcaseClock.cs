/*
 * Draws the lower case with its pendulum and weights, then starts a new part for the hood and
 * dial, whose base band covers the top of the trunk.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class LongcaseClock : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Bark.Mix(Brick, 0.3f), Wood.Darker(0.1f));
        p.Shadow(36);
        // The dark arch is a window from x = -13 to 13; pendulum and weights must fit inside it.
        p.Fill(Box(-20, -146, 40, 110), wood).With(Arch(-13, -134, 26, 88), Ink).Round(0.25f);
        p.Fill(Box(-27, -40, 54, 38, 2), wood).Lines(Box(-17, -31, 34, 20, 3), wood.Darker(0.3f), 1.6f).Round(0.25f);
        p.Fill(Box(-30, -44, 60, 6, 2) | Box(-31, -6, 62, 7, 2), wood.Darker(0.2f));
        // The lines end at y = -68, -110 and -100, just inside the bob and weights drawn over them
        // next.
        p.Stroke("M0-130V-68M-7-128V-110M7-128V-100", HomeDetails.Brass, 1.5f);
        p.Fill(Circle(0, -62, 9) | Box(-10, -112, 6, 17, 2) | Box(4, -102, 6, 17, 2), HomeDetails.Brass).Shine();
        p.Part();
        p.Fill(Circle(0, -210, 4) | Circle(-25, -196, 3.4f) | Circle(25, -196, 3.4f), HomeDetails.Brass);
        p.Fill("M-27-146V-192H-20Q0-218 20-192H27V-146Z", wood).Lines("M-28-191H-20Q0-216 20-191H28", wood.Lighter(0.3f), 5).Round(0.25f);
        p.Fill(Box(-30, -147, 60, 6, 2), wood.Darker(0.2f));
        p.Dial(0, -171, 19);
    }
}
