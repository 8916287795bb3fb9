/*
 * Paints one fisherman in two poses. Legs, shirt, waders, left arm, face and hat are common to
 * both; the landed flag changes only the right arm and what it holds.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fisherman in waders and a straw hat: casting with his rod bent, or holding up a fish he has landed.</summary>
internal sealed class BayouAngler(bool landed = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt, waders) = (d.Pick(BayouKit.Skins), d.Pick(Red, Blue.Lighter(0.2f), Gold.Darker(0.1f), Teal), d.Pick(BayouKit.Olive.Darker(0.3f), Bark, Slate));
        p.Shadow(60);
        p.StandingLegs(-90, waders, waders.Darker(0.3f));
        // The braces run from -190 to -110 and overlap the bib, which starts at -120, so they read
        // as one garment.
        p.Fill(Svg("M-34-190H34L40-80H-40Z"), shirt).With(Box(-40, -120, 80, 40), waders).With(Box(-24, -190, 10, 80) | Box(14, -190, 10, 80), waders).Shade(0.18f).Shine(0.05f);
        if (landed)
        {
            p.Stroke("M24-180Q50-200 60-240", shirt, 16);
            p.Fill(Circle(60, -244, 9), skin);
            // Turned by 80, the fish drawn along x hangs almost straight down from the hand; the
            // block ends the turn before the left arm is drawn.
            using (p.At(64, -244, 80))
            {
                p.Fill(Svg("M0 0Q20-20 60-14Q80-8 84 4Q70 18 20 14Z"), Green.Mix(Steel, 0.5f)).With(Oval(40, 8, 30, 5), Cream).Model();
                p.Fill(Svg("M0 0L-24-14L-20 16Z"), Green.Mix(Steel, 0.5f).Darker(0.2f));
            }
        }
        else
        {
            p.Stroke("M24-180Q54-170 60-140", shirt, 16);
            p.Fill(Circle(62, -140, 9), skin);
            p.Stroke(Curve(50, -130, 120, -230, 200, -260, 240, -240), Bark.Darker(0.2f), 4);
            // The line starts at (240, -240), the rod's tip; move both together.
            p.Stroke(Line(240, -240, 250, -60), White.Alpha(0.7f), 1.5f);
            p.Fill(Circle(250, -60, 7), Red).With(Box(243, -64, 14, 4), White);
        }

        p.Stroke("M-26-180Q-46-150-40-110", shirt, 16);
        p.Fill(Circle(-40, -106, 9), skin);
        p.BayouFace(0, -220, skin);
        // The hat goes on after the face so that its brim covers the top of the head.
        p.Fill(Svg("M-60-238Q0-226 60-238Q40-250 30-250Q24-280 0-280Q-24-280-30-250Q-40-250-60-238Z"), Straw).Lines(Line(-28, -252, 28, -252), Red, 5).Shade(0.2f);
    }
}
