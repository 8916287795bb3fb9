/*
 * Draws the fiddler from the legs up, then the fiddle in a tilted frame, and last the bow, sleeves
 * and hands over it. The legs are built here rather than with StandingLegs, which puts both boots
 * on the ground, because one foot is raised.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fiddler in braces and a bow tie, fiddle under his chin, bow flying, one foot stamping the beat.</summary>
internal sealed class CajunFiddler : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt, trousers) = (d.Pick(BayouKit.Skins), d.Pick(White.Mix(Azure, 0.2f), Lemon.Lighter(0.2f), Pink.Lighter(0.3f)), d.Pick(Bark, Navy, Slate));
        p.Shadow(60);
        p.Fill(Curve(-14, -90, -16, -50, -14, -8).Limb(22, 19), trousers).Round(0.2f);
        p.Fill(Curve(14, -90, 34, -60, 40, -30).Limb(22, 19), trousers).Round(0.2f);
        // The second boot is lifted by 26 to meet the leg that ends at (40, -30).
        p.Fill(Svg("M-12 0V-16Q-12-22 0-22Q14-22 20-8L22 0Z").Moved(-14, 0) | Svg("M-12 0V-16Q-12-22 0-22Q14-22 20-8L22 0Z").Moved(42, -26), Ink);
        p.Fill(Svg("M-32-200H32L36-84H-36Z"), shirt).With(Box(-22, -200, 8, 116) | Box(14, -200, 8, 116), Red).With(Box(-36, -100, 72, 16), trousers).Shade(0.18f).Shine(0.05f);
        p.Fill(Poly(-12, -206, 0, -198, 12, -206, 12, -190, 0, -198, -12, -190), Red.Darker(0.1f));
        p.BayouFace(0, -236, skin);
        p.Fill(Svg("M-30-246Q-30-274 0-274Q30-274 30-246Q10-258-30-246Z"), d.Pick(BayouKit.Hairs)).Shade(0.2f);
        using (p.At(-34, -192, -24))
        {
            var wood = Wood.Mix(Orange, 0.4f);
            // The outline is written upright and turned a quarter, so the fiddle lies along the x
            // axis. Scaled by 1.2 it reaches x = -36, where the neck, ending at -34, overlaps it.
            p.Fill(Svg("M0-30C-24-30-26-12-16 0C-26 12-24 30 0 30C24 30 26 12 16 0C26-12 24-30 0-30Z").Scaled(1.2f).Turned(90), wood).With(Box(-8, -60, 16, 4), Ink).Lines(Line(-80, 0, 40, 0), Ink.Alpha(0.6f), 1.5f).Model();
            p.Fill(Box(-110, -5, 76, 10, 4), Ink.Lighter(0.1f));
            p.Fill(Oval(-116, 0, 8, 10), Ink.Lighter(0.1f));
        }

        p.Stroke(Line(40, -260, -60, -130), Wood.Lighter(0.3f), 3);
        p.Stroke("M26-190Q56-200 40-230", shirt, 14);
        p.Fill(Circle(40, -234, 9), skin);
        p.Stroke("M-26-190Q-60-210-70-236", shirt, 14);
        p.Fill(Circle(-70, -238, 9), skin);
    }
}
