/*
 * Paints the crank and knob, then the hopper over the foot of the crank, then the box.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CoffeeMill : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Wood, Red, Teal);
        p.Shadow(68);
        p.Stroke("M0-120V-154H30Q44-154 50-144H76V-154", Ink, 6);
        p.Fill(Oval(76, -166, 11, 14), Wood).Model();
        p.Fill("M-46-132H46Q42-98 14-92H-14Q-42-98-46-132Z", HomeDetails.Brass).Round();
        p.Fill(Box(-50, -88, 100, 84), paint).With(Box(-34, -54, 68, 36, 4), paint.Darker()).With(Circle(0, -36, 7), Gold).Shade(0.12f);
        // The trim comes last because its upper strip, from y = -96 to -84, hides the joint
        // between hopper and box.
        p.Fill(Box(-58, -96, 116, 12, 4) | Box(-60, -11, 120, 12, 4), paint.Darker(0.3f));
    }
}
