/*
 * Assembles the engine facing left, with cowcatcher and lamp at the left end and cab at the right.
 * Frame, boiler and cab go down first, wheels and coupling rod over them, and the smoke is left to
 * a drifting finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A steam locomotive of the plains: a cowcatcher, a balloon stack puffing smoke, a brass dome and big red driving wheels.</summary>
internal sealed class SteamEngine : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, cab, wheels) = (d.Pick(Ink.Lighter(0.15f), Forest.Darker(0.1f), Navy), d.Pick(WestTouches.Barn, Teal, Forest, Navy.Lighter(0.2f)), d.Pick(Red, WestTouches.Barn, Gold.Darker(0.1f)));
        p.Shadow(220);
        p.Fill(Box(-230, -60, 400, 20, 4), WestTouches.Charcoal).Shade(0.1f);
        p.Fill(Box(-200, -180, 250, 110, 50), body).With(Box(-200, -140, 250, 8) | Box(-140, -180, 8, 110) | Box(-60, -180, 8, 110), WestTouches.Brass).Round(0.4f);
        p.Fill(Box(40, -230, 130, 180, 6), cab).With(Box(30, -244, 150, 20, 6), cab.Darker(0.3f)).Shade(0.15f);
        p.Window(Box(70, -210, 70, 60), Cream);
        p.Fill(Box(170, -58, 40, 16, 4), WestTouches.Charcoal.Lighter(0.2f)).With(Circle(206, -50, 6), Steel).Round();
        p.Fill("M-180-190L-200-270H-130L-150-190Z", body.Lighter(0.1f)).With(Box(-206, -282, 82, 16, 6), WestTouches.Brass).Round(0.3f);
        // The dome's flat base is at y -180, the boiler's top edge, so raising the boiler means
        // raising this too.
        p.Fill("M-50-180Q-50-220-20-220Q10-220 10-180Z", WestTouches.Brass).Model();
        p.Fill(Box(-226, -170, 30, 30, 6), WestTouches.Brass).With(Circle(-216, -155, 10), Lamplight).Round();
        p.SpokedWheel(-150, -40, 34, wheels, wheels.Lighter(0.2f));
        p.SpokedWheel(-30, -56, 54, wheels, wheels.Lighter(0.2f));
        p.SpokedWheel(100, -56, 54, wheels, wheels.Lighter(0.2f));
        // Joins the hubs of the two large wheels, so its ends must match their centres, and it
        // follows them to lie on top.
        p.Stroke(Line(-30, -56, 100, -56), Steel, 10);
        // Slats fan out downwards: 18 apart at the foot, 6 at the top.
        p.Fill("M-232-60L-210-60L-190 0H-270Z", WestTouches.Barn).Lines(Many(4, i => Line(-262 + i * 18, -2, -212 + i * 6, -58)), WestTouches.Charcoal, 3).Shade(0.2f);
        using (p.Finale(Movement.Drift))
        {
            // The first puff's lowest point, y -280, just meets the stack's cap at -282, and the
            // rest trail right, behind the engine.
            p.Fill(Circle(-160, -310, 30) | Circle(-130, -350, 40) | Circle(-80, -380, 50) | Circle(-10, -390, 40), White.Exact.Alpha(0.75f));
        }
    }
}
