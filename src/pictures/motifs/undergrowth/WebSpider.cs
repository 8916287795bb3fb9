/*
 * Draws the same spider for both poses; the flag adds the thread, changes the movement and sets
 * the height, and the legs go down before the body so that it hides where they meet.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round little garden spider with a cross on her back and a shy smile, hanging on her thread or sitting with her legs tucked.</summary>
internal sealed class WebSpider(bool hanging = false) : Motif
{
    public override Movement Movement => hanging ? Movement.Sway : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, mark) = d.Pick<(Colour, Colour)>((0xE8A04A, 0xFFF0C8), (0xB86A9A, 0xFFE0F0), (0x8A9A5A, 0xF6F0B0), (0x6A7AC8, 0xDDE6FF));
        if (hanging)
        {
            // The thread ends at y -120, within the abdomen that is painted over it, so no loose
            // end shows.
            p.Stroke(Line(0, -400, 0, -120), White.Alpha(0.8f), 3);
        }

        using var at = p.At(0, hanging ? 0 : -20);
        // The second set mirrors the first by changing the sign of x. Going from i = 0 to 3, the
        // left knee drops from (-60, -130) to (-90, -10), which spreads the legs from top to
        // bottom.
        var legs = Many(4, i => BugTouches.BugLeg(0, -70, -60 - i * 10, -130 + i * 40, -90 - i * 6, -60 + i * 30, 7)) | Many(4, i => BugTouches.BugLeg(0, -70, 60 + i * 10, -130 + i * 40, 90 + i * 6, -60 + i * 30, 7));
        p.Fill(legs, coat.Darker(0.35f));
        p.Fill(Oval(0, -110, 56, 54), coat).With(Box(-5, -150, 10, 60, 4) | Box(-26, -125, 52, 10, 4), mark).With(Many(4, i => Circle(-30 + i % 2 * 60, -140 + i / 2 * 60, 6)), mark).Model();
        p.Fill(Circle(0, -50, 30), coat.Darker(0.1f)).Model();
        p.BugEye(-11, -54, 10);
        p.BugEye(11, -54, 10);
        p.Smile(0, -36, 16, BugTouches.Chitin);
        p.Fill(Oval(-20, -40, 6, 4) | Oval(20, -40, 6, 4), Pink.Alpha(0.8f));
    }
}
