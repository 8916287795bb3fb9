/*
 * Raises a tapering mast with a ladder, then adds the crossarm, four sheaves and the cable. The
 * cable strip is drawn after the sheaves so that it passes across them, and the bracket comes last
 * to cover the joint of mast and arm.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall lift tower with its crossarm and sheaves; the cable runs over the top at about y = -470.</summary>
internal sealed class LiftPylon : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Gold, Red, Steel.Darker(0.1f), Orange);
        p.Shadow(60);
        p.Fill(Box(-34, -18, 68, 20, 4), Slate.Lighter(0.3f)).Shade();
        p.Fill(Poly(-22, -14, 22, -14, 11, -440, -11, -440), Across(paint.Lighter(0.2f), paint.Darker(0.25f)))
            .Lines(Many(6, i => Line(-16, -60 - i * 66, 16, -60 - i * 66)), paint.Darker(0.35f), 2.5f);
        p.Stroke(Line(0, -30, 0, -420), Ink.Alpha(0.5f), 2);
        // Rungs run from y = -40 to -400, which keeps them within the ladder's centre line from
        // -30 to -420.
        p.Stroke(Many(13, i => Line(-6, -40 - i * 30, 6, -40 - i * 30)), Ink, 3);
        p.Part();
        p.Fill(Box(-100, -452, 200, 16, 3), paint.Darker(0.1f)).Round();
        foreach (var x in new[] { -82f, -44f, 44f, 82f })
        {
            p.Fill(Circle(x, -466, 13), Slate).With(Circle(x, -466, 5), Steel.Lighter(0.3f));
        }

        p.Fill(Box(-110, -476, 220, 5, 2), Ink);
        p.Fill(Poly(-36, -420, 36, -420, 24, -452, -24, -452), paint.Darker(0.2f)).Shade();
    }
}
