/*
 * Draws a grasshopper standing, leaping (pose 1) or fiddling (pose 2) from one body drawing. The
 * pose sets the tilt, the hind legs, and whether there is a shadow or a fiddle. Parts go from far
 * to near: far legs, body, wing, near hind leg, head, fiddle, near front legs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long green grasshopper with great folded hind legs: standing tall, in mid-leap, or playing a tune on its fiddle.</summary>
internal sealed class Grasshopper(int pose = 0) : Motif
{
    public override Movement Movement => pose == 1 ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, belly) = d.Pick<(Colour, Colour)>((0xA6D84A, 0xF4E86A), (0x4FC0A0, 0xE0F0A0), (0xE0B040, 0xF8E8A0), (0x9AD060, 0xF6D070));
        var leg = skin.Darker(0.2f);
        // A leaping grasshopper is off the ground, so it casts no shadow here.
        if (pose != 1)
        {
            p.Shadow(110);
        }

        // The leap lifts the body by 60 and tips it by -12, while the fiddler rears back by -40.
        // The scope lasts to the end of Draw, so the head and fiddle follow the tilt.
        using var tilt = p.At(0, pose == 1 ? -60 : 0, pose == 1 ? -12 : pose == 2 ? -40 : 0);
        p.Fill(BugTouches.BugLeg(30, -50, 40, -26, 30, 0, 7) | BugTouches.BugLeg(56, -50, 72, -24, 80, 0, 7), leg.Darker(0.15f));
        // In the leap the leg trails out behind through three points; otherwise it folds up to a
        // high knee and down to the ground through four. Limb is given one width for each point,
        // so keep the counts equal.
        var hindFar = pose == 1 ? Curve(-30, -60, -110, -40, -190, -20).Limb(22, 10, 6) : Curve(-30, -60, -70, -120, -120, -60, -150, 0).Limb(24, 16, 7, 6);
        p.Fill(hindFar, leg.Darker(0.1f)).Shade(0.2f);
        p.Fill(Svg("M-130-64C-120-90-20-104 40-88Q60-70 40-48C-20-40-110-40-130-64Z"), skin).With(Svg("M-120-58C-60-40 0-42 40-50V-40H-120Z"), belly)
            .Lines(Many(6, i => Line(-110 + i * 20, -86, -106 + i * 20, -48)), skin.Darker(0.15f), 2).Shade(0.16f).Shine(0.06f);
        p.Fill(Leaf(-6, -84, -150, -80, 18, -6), skin.Darker(0.12f)).Lines(Line(-10, -84, -140, -80), skin.Darker(0.3f), 2).Shade(0.2f);
        var hindNear = pose == 1 ? Curve(-20, -58, -90, -20, -170, 10).Limb(26, 12, 7) : Curve(-20, -58, -60, -140, -110, -70, -130, 0).Limb(30, 18, 8, 7);
        p.Fill(hindNear, skin).Lines(Curve(-24, -70, -58, -130, -92, -104), skin.Lighter(0.3f), 4).Shade(0.2f);
        using (p.At(60, -90, d.Near(0, 6)))
        {
            p.Stroke(Curve(6, -24, -40, -100, -120, -130), leg, 3.5f);
            p.Stroke(Curve(14, -22, 0, -110, -60, -160), leg, 3.5f);
            p.Fill(Oval(8, 0, 28, 34).Turned(20), skin).Model();
            p.BugEye(14, -8, 11);
            p.Smile(20, 16, 14, BugTouches.Chitin);
        }

        if (pose == 2)
        {
            using (p.At(90, -40, 60))
            {
                p.Fill(Svg("M0-40C-30-40-30-10-16 0C-30 10-30 40 0 40C30 40 30 10 16 0C30-10 30-40 0-40Z"), Wood).With(Oval(0, 0, 6, 10), BugTouches.Chitin).Model();
                p.Fill(Box(-5, -110, 10, 72, 4), BugTouches.Chitin);
            }

            // The bow is drawn outside the fiddle's own scope, so its ends are in body
            // coordinates.
            p.Stroke(Line(40, -120, 150, 20), Bark, 4);
        }

        // The near front legs come last, so they pass over the fiddle and bow.
        p.Fill(BugTouches.BugLeg(40, -52, 50, -30, 46, 0, 8) | BugTouches.BugLeg(66, -56, 90, -30, 100, -4, 8), leg);
    }
}
