/*
 * Builds the boat upwards from the hull: two cabins, each capped by a trim strip, then the
 * wheelhouse and the stacks. The paddle wheel is a separate spinning part, opened and closed
 * around its own shapes. The waterline comes after the wheel, and the smoke is left to the
 * drifting finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white stern-wheel paddle steamer: two decks of railings, twin tall stacks and a red wheel churning at the stern.</summary>
internal sealed class SternwheelSteamer : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (trim, hull) = (d.Pick(Red, Navy, Teal.Darker(0.1f)), White.Mix(Straw, 0.15f));
        p.Fill(Svg("M-300-60H280Q300-30 270 0H-280Q-310-30-300-60Z"), Down(hull, hull.Darker(0.15f))).With(Box(-310, -30, 620, 12), trim).Shade(0.2f);
        // Twenty-one posts make twenty gaps of 25, which is the cabin's full width of 500, so a
        // post stands at each end.
        p.Fill(Box(-260, -130, 500, 70, 4), hull).With(Many(10, i => Arch(-240 + i * 48, -116, 26, 40)), Navy.Lighter(0.3f)).Lines(Many(21, i => BayouKit.Seg(-260 + i * 25, -80, -260 + i * 25, -60)) | BayouKit.Seg(-260, -80, 240, -80), trim, 3).Shade(0.15f);
        p.Fill(Box(-280, -140, 540, 12, 4), trim).Shade(0.2f);
        p.Fill(Box(-200, -200, 360, 60, 4), hull).With(Many(7, i => Arch(-180 + i * 50, -190, 24, 36)), Navy.Lighter(0.3f)).Lines(Many(15, i => BayouKit.Seg(-200 + i * 25, -160, -200 + i * 25, -140)) | BayouKit.Seg(-200, -160, 160, -160), trim, 3).Shade(0.15f);
        p.Fill(Box(-220, -210, 400, 12, 4), trim).Shade(0.2f);
        p.Fill(Box(-60, -250, 120, 40, 4), hull).With(Many(3, i => Box(-46 + i * 34, -242, 24, 20, 3)), Navy.Lighter(0.3f)).Shade(0.15f);
        p.Fill(Box(-70, -258, 140, 10, 4), trim);
        foreach (var x in new[] { -150f, -100f })
        {
            // From -400 a height of 190 reaches -210, the top of the upper roof strip.
            p.Fill(Box(x - 12, -400, 24, 190), Ink.Lighter(0.2f)).Round();
            p.Fill(Star(x, -404, 22, 12, 7), Gold.Darker(0.1f));
        }

        p.Window(Box(-40, -240, 30, 20, 3));
        // The pivot must equal the centre of the wheel's circles and spokes, or the wheel would
        // wobble.
        p.Part(Movement.Spin, 290, -70);
        p.Fill(Circle(290, -70, 74), trim.Darker(0.2f)).With(Circle(290, -70, 60), Ink.Alpha(0.2f)).Lines(Many(8, i => Line(290, -70, 290 + (float)Math.Cos(i * Math.PI / 4) * 74, -70 + (float)Math.Sin(i * Math.PI / 4) * 74)), trim, 12).Shade(0.2f);
        p.Fill(Circle(290, -70, 14), Gold);
        // Ends the spinning part, so that the waterline does not turn with the wheel.
        p.Part();
        p.Waterline(320);
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Puff(-150, -450, 40, 30, 7, d) | Puff(-120, -500, 50, 36, 7, d) | Puff(-80, -540, 40, 28, 7, d), White.Exact.Alpha(0.7f));
        }
    }
}
