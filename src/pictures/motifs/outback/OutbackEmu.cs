/*
 * Draws the legs first and then the body, neck and head in one frame, so the plumage covers the
 * tops of the legs. The running flag swaps the leg lines, drops the feet and tips the frame, while
 * the upper body is built the same way for both gaits.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An emu: standing tall with its shaggy body and blue throat, or running full tilt on its long legs.</summary>
internal sealed class OutbackEmu(bool running = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var plume = d.Pick(Bark, Bark.Darker(0.15f), Wood.Darker(0.3f));
        p.Shadow(60);
        // Both running legs end above the ground, at y -40 and -50, so the bird is caught in
        // mid-air; the standing legs reach 0, where the feet are added.
        var legs = running ? Many(Line(-4, -110, 30, -60, 60, -40), Line(-10, -110, -40, -60, -80, -50)) : Many(Line(-8, -110, -14, -60, -6, 0), Line(8, -110, 14, -60, 20, 0));
        p.Stroke(legs, Slate.Darker(0.1f), 8);
        if (!running)
        {
            p.Fill(Leaf(-6, -2, 16, -2, 4) | Leaf(20, -2, 40, -2, 4), Slate.Darker(0.2f));
        }

        // Running lowers the upper body by 20 and leans it forward 15 degrees. The legs lie
        // outside this frame and keep their own coordinates.
        using (p.At(0, running ? 20 : 0, running ? 15 : 0))
        {
            // The dark feathers step evenly from x -60 to 31 with uneven tops, while the pale ones
            // are one small leaf moved to random spots.
            p.Fill(Blob(-70, -130, -50, -180, 0, -196, 40, -170, 30, -120, -20, -104), plume)
                .With(Many(14, i => Leaf(-60 + i * 7, -140 + d.Near(0, 20), -66 + i * 7, -110, 4)), plume.Darker(0.25f))
                .With(Many(10, _ => Leaf(0, 0, -12, 4, 3).Moved(d.Between(-50, 20), d.Between(-180, -130))), plume.Lighter(0.25f)).Shade(0.25f);
            p.Fill(Curve(20, -170, 40, -220, 34, -270).Limb(18, 12, 10), Azure.Mix(Slate, 0.3f)).With(Box(20, -230, 40, 60), plume.Alpha(0.6f)).Shade(0.15f);
            p.Fill(Oval(40, -280, 18, 14) | Leaf(50, -282, 76, -276, 6), plume.Darker(0.1f)).Shade(0.1f);
            p.Eye(46, -284, 3.4f);
        }
    }
}
