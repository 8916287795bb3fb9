/*
 * Builds the figure from back to front in three stages split by Part: the legs, then the upper
 * body with its lantern, then the head. Heights are negative above the ground line at y 0, and
 * later fills cover the joins left by earlier ones. The body uses the motif's own coordinates,
 * while the head is drawn in a tilted frame set at the neck.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A scarecrow with a pumpkin lantern for a head, arms out on its pole and a lamp in one hand.</summary>
internal sealed class PumpkinScarecrow : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Each entry is a matched set, so one throw keeps coat, patch and hat in harmony.
        var (coat, patch, hat) = d.Pick((Forest, Gold, Bark), (Plum, Teal, Ink.Lighter(0.1f)), (Teal.Darker(0.2f), Coral, Bark), (Brick, Lemon, Slate.Darker(0.3f)));
        var tuft = Star(0, 0, 14, 5, 9);
        p.Shadow(60);
        p.Fill(Box(-7, -130, 14, 131), Bark).Round();
        p.Fill(Many(2, i => tuft.Moved(i * 38 - 19, -36)), NightTouches.Straw);
        p.Fill("M-36-126H-2L-6-38H-32ZM2-126H36L32-38H6Z", Blue.Darker(0.15f)).With(Box(-30, -92, 16, 16).Turned(-8, -22, -84), patch)
            .Lines("M-30-96h22M10-70h20", Navy.Alpha(0.5f), 2).Round();
        p.Part();
        // Starts at -120, 10 below the top of the lower pole at -130, so the two lengths overlap
        // without a gap.
        p.Fill(Box(-7, -260, 14, 140), Bark).Round();
        p.Fill(Box(-116, -200, 232, 12, 4), Bark.Darker(0.1f)).Shade(0.3f);
        // The tufts land at x -118 and 118, just past the ends of the crossbar, which spans -116
        // to 116.
        p.Fill(Many(2, i => tuft.Scaled(1.2f).Moved(i * 236 - 118, -188)), NightTouches.Straw);
        p.Fill("M-108-206Q-60-212-40-210L-36-218H36L40-210Q60-212 108-206L110-172Q70-176 48-172L54-112Q0-100-54-112L-48-172Q-70-176-110-172Z", coat)
            .With(Box(24, -160, 24, 22).Turned(10, 36, -150), patch).With(Box(-96, -202, 22, 24), patch.Darker(0.1f))
            .Lines("M0-210V-110M-42-150h20", coat.Darker(0.3f), 3).With(Many(3, i => Circle(8, -190 + i * 24, 4)), Gold).Shade(0.14f).Shine(0.04f);
        p.Fill("M-28-222Q0-208 28-222L34-206Q0-194-34-206Z", Red).With(Svg("M14-210L30-168L18-164L6-206Z"), Red.Darker(0.15f)).Shade(0.2f);
        p.Stroke("M104-176V-146", Bark, 3);
        p.Fill(Poly(92, -146, 116, -146, 120, -108, 88, -108).Rounded(3), Down(Lamplight, Gold.Exact)).Lines("M104-146V-108", Ink, 2);
        p.Fill(Box(86, -150, 36, 8, 3) | Box(86, -110, 36, 8, 3) | Poly(94, -150, 114, -150, 104, -160), Ink);
        p.Halo(104, -128, 90);
        p.Part();
        // The frame lasts until the method returns, so whatever is drawn from here on tilts with
        // the head and is measured from the neck.
        using var head = p.At(0, -222, d.Near(0, 8));
        p.PumpkinBody(118, 86, d.Pick(NightTouches.Rinds), 5);
        p.CarvedFace(d.Count(0, 3), 0, -44, 0.66f);
        p.Candleglow(0, -44, 100);
        p.Fill("M-76-70Q-40-84-36-90L-30-132Q0-146 30-132L36-90Q40-84 78-74Q40-62-76-70Z", hat)
            .With(Box(-34, -102, 68, 12), coat.Lighter(0.1f)).With(Box(10, -130, 16, 16).Turned(12, 18, -122), patch).Shade(0.14f).Shine(0.06f);
        p.Fill(Many(3, i => Leaf(-30, -100, -44 - i * 8, -122 - i * 10, 6)), NightTouches.Straw);
    }
}
