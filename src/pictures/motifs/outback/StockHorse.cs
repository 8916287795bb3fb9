/*
 * Draws the horse from far side to near, then hands the pen to the shared figure helper for the
 * rider. One coat colour is darkened for the far legs and mane so that they read as separate from
 * the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stock horse at a canter with a drover in the saddle, cracking a whip over the cattle.</summary>
internal sealed class StockHorse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Bark, Wood.Darker(0.1f), Bark.Darker(0.25f), Brick.Darker(0.2f));
        var mane = coat.Darker(0.45f);
        p.Shadow(120);
        p.Stroke(Many(Line(50, -110, 60, -62, 74, -20, 90, -8), Line(-60, -112, -44, -64, -50, -14, -38, -4)), coat.Darker(0.2f), 13);
        p.Fill(Circle(90, -8, 8) | Circle(-38, -4, 8), Ink);
        p.Fill(Curve(-100, -150, -140, -130, -150, -84).Limb(16, 12, 6), mane).Shade(0.2f);
        p.Fill(Blob(-104, -130, -84, -172, 20, -178, 84, -164, 100, -124, 60, -100, -60, -98), coat).Shade(0.22f);
        p.Fill(Blob(50, -165, 80, -212, 108, -244, 132, -228, 106, -170, 96, -128), coat).Shade(0.15f);
        p.Fill(Blob(104, -246, 128, -252, 172, -212, 166, -196, 140, -200, 108, -216), coat.Lighter(0.05f)).With(Leaf(128, -236, 160, -206, 4), Cream.Alpha(0.8f)).Shade(0.1f);
        p.Fill(Leaf(112, -244, 106, -270, 6), coat.Darker(0.1f));
        p.Fill(Curve(58, -168, 84, -214, 110, -244).Limb(12, 9, 5), mane);
        // These near legs end well above the ground, at y -50 and -30, while the far pair reaches
        // almost to 0, which gives the canter.
        p.Stroke(Many(Line(70, -120, 100, -80, 126, -70, 140, -50), Line(-80, -118, -100, -76, -128, -48, -142, -30)), coat, 14);
        p.Fill(Circle(140, -50, 8) | Circle(-142, -30, 8), Ink);
        p.Eye(130, -226, 3);
        p.Fill(Box(-44, -184, 80, 30, 10), Bark.Darker(0.3f)).With(Box(-50, -160, 20, 50, 4), Bark.Darker(0.2f));
        p.Part();
        using (p.At(-6, -160, 0, 0.9f))
        {
            // The whip starts at (60, -120), the same point as the front hand, and is drawn in the
            // rider's leaning frame; change both together or it leaves the hand.
            p.Bushie(6, [(30, -70), (60, -120)], d.Pick(Blue, Teal, Red, Cream.Darker(0.2f)), () => p.Stroke(Curve(60, -120, 100, -180, 160, -150, 200, -170), Bark.Darker(0.3f), 3), seated: true);
        }
    }
}
