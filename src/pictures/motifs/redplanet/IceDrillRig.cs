/*
 * Draws the hut and base plate first, then the derrick in front of them, with the drill string
 * down its middle and a warning lamp on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall drilling derrick, its bit turning deep into the ice, with a hut and a hoist.</summary>
internal sealed class IceDrillRig : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Orange, Coral, Gold);
        p.Shadow(130);
        p.Fill(Box(-130, -80, 90, 80, 8), RedHues.Hull).With(Box(-130, -80, 90, 14), paint).Model();
        p.Window(Box(-112, -56, 24, 22, 3), Slate);
        p.Fill(Box(-70, -20, 140, 20, 4), Slate).Round();
        p.Part();
        // Two legs lean in from 50 to 14 either side of the centre, and the other lines are
        // crossing pairs that start on them: at -220 a leg is 32 out, which is where that pair
        // begins. Changing the lean means recalculating the braces.
        var legs = Many(Line(-50, -20, -14, -420), Line(50, -20, 14, -420),
            Line(-46, -60, 42, -120), Line(46, -60, -42, -120), Line(-40, -140, 36, -200), Line(40, -140, -36, -200), Line(-32, -220, 30, -280), Line(32, -220, -30, -280), Line(-26, -300, 22, -360), Line(26, -300, -22, -360));
        p.Stroke(legs, paint, 10);
        p.Fill(Box(-30, -440, 60, 24, 6), paint.Darker(0.2f)).Round();
        // Hangs from the underside of the crown block, -440 + 24 = -416, and the motor housing is
        // then drawn over it.
        p.Stroke(Line(0, -416, 0, -30), Steel, 8);
        p.Fill(Box(-22, -160, 44, 40, 8), Slate).With(Box(-22, -146, 44, 8), Lamplight).Model();
        p.Fill(Circle(0, -450, 10), Coral.Exact);
        p.Halo(0, -450, 30);
    }
}
