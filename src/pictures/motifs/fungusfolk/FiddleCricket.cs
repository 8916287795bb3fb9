/*
 * Builds an upright cricket from the legs up, with the fiddle and bow laid over his body. The arms
 * follow so that his hands lie on top of the instrument, and the head and feelers finish the
 * figure. All the green parts are shades of one picked colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A green cricket on his hind legs, a fiddle under his chin, playing the village a dance tune.</summary>
internal sealed class FiddleCricket : Motif
{
    public override void Draw(Pen p)
    {
        var (d, body) = (p.Dice, p.Dice.Pick(Lime.Darker(0.15f), Forest.Lighter(0.15f), Teal.Mix(Lime, 0.5f)));
        p.Shadow(60);
        // Points run foot, knee, hip; the hip at y -110 lies inside the body, which covers it.
        p.Stroke(Line(-20, 0, -40, -60, -10, -110), body.Darker(0.3f), 10);
        p.Stroke(Line(20, 0, 40, -60, 10, -110), body.Darker(0.3f), 10);
        p.Fill(Oval(0, -150, 40, 70), Down(body.Lighter(0.2f), body)).With(Many(4, i => Box(-30, -190 + i * 22, 60, 4)), body.Darker(0.25f)).Model();
        p.Fill(Leaf(-26, -210, -60, -70, 34, -6), body.Darker(0.2f)).Shade(0.2f);
        p.Fill("M10-150C0-182 60-190 60-160C70-150 60-130 46-134C40-120 14-126 10-150Z", Wood.Lighter(0.1f)).With(Oval(36, -150, 4, 10), Bark).Lines(Line(14, -160, 80, -190), Ink, 2).Shade(0.2f);
        // The bow crosses the fiddle and passes close to the hand that ends at (10, -130).
        p.Stroke(Line(60, -196, -10, -110), Bark, 3.5f);
        p.Stroke(Curve(24, -190, 60, -180, 44, -150), body.Darker(0.1f), 8);
        p.Stroke(Curve(-22, -184, -10, -140, 10, -130), body.Darker(0.1f), 8);
        // The pupil is set 2 to the right of the white's centre, so he looks the way he faces.
        p.Fill(Oval(4, -236, 30, 28), body.Lighter(0.1f)).With(Circle(14, -242, 8), White).With(Circle(16, -242, 4), Ink).Lines(Curve(14, -222, 22, -218, 30, -224), Ink, 2).Model();
        p.Stroke(Curve(-4, -260, -30, -320, -70, -330), Ink, 3);
        p.Stroke(Curve(10, -262, 10, -330, 40, -350), Ink, 3);
    }
}
