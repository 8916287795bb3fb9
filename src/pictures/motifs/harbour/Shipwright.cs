/*
 * Draws one worker in either of two poses settled by a single coin toss, which is read again for
 * the plank, the back arm and the front arm with its tool and hands. Everything above the legs
 * lives in a frame with its origin at the hip, and the head comes from Stroller so that it matches
 * other figures using it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A boatbuilder in a cap, with a mallet raised or a plank on the shoulder.</summary>
internal sealed class Shipwright : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = Stroller.Skin(d);
        var (shirt, trousers) = (d.Pick(Coral, Blue, Gold, Teal, Red), d.Pick(Navy, Bark, Slate, Ink.Lighter(0.1f)));
        var carrying = d.Chance();
        p.Shadow(48);
        foreach (var side in new[] { -1, 1 })
        {
            p.Stroke(Line(side * 9, -80, side * 16, -8), trousers.Darker(side < 0 ? 0.2f : 0), 17);
            // The boot is moved and not mirrored, so both toes point right, the way the figure
            // faces.
            p.Fill(Svg("M-9 2V-10H6Q18-9 18 2Z").Moved(side * 16, -2), Bark.Darker());
        }

        using (p.At(0, -80))
        {
            if (carrying)
            {
                // The plank goes down before shirt and head, which then pass in front of it; the
                // turn of -8 degrees raises its right end.
                p.Fill(Box(-140, -104, 250, 16, 3).Turned(-8, -10, -96), Wood.Lighter(0.15f)).Lines(Line(-130, -100, 100, -130), Bark.Alpha(0.4f), 1.4f).Shade(0.2f);
            }

            p.Stroke(carrying ? "M-12-58L-30-78L-20-98" : "M-12-58L-26-30L-18-6", shirt.Darker(0.14f), 12);
            p.Fill("M-15-66Q0-72 15-66C26-52 26-20 24 8Q0 14-24 8C-26-20-26-52-15-66Z", shirt).With(Box(-24, -6, 48, 14), trousers)
                .Lines("M-8-68V4", shirt.Darker(0.25f), 2).Shade(0.2f);
            p.Stroke("M-20-64L20 6M20-64L-20 6", trousers.Lighter(0.2f), 4);
            if (carrying)
            {
                p.Stroke("M12-58L30-80L24-100", shirt.Darker(0.04f), 12);
                p.Fill(Circle(-20, -100, 7) | Circle(24, -102, 7), skin);
            }
            else
            {
                p.Stroke("M12-58L36-78L54-104", shirt.Darker(0.04f), 12);
                p.Stroke("M54-104L80-150", Wood.Darker(0.2f), 6);
                // The mallet head turns about its own centre, (85, -162), and so stays on the end
                // of the handle at (80, -150).
                p.Fill(Box(60, -176, 50, 28, 5).Turned(-28, 85, -162), Wood).Round();
                p.Fill(Circle(-18, -6, 7) | Circle(54, -104, 7), skin);
            }

            using (p.At(2, -88, d.Near(0, 5), 1.05f))
            {
                Stroller.Head(p, skin, false, d.Pick(Navy, Bark, Teal, Red));
            }
        }
    }
}
