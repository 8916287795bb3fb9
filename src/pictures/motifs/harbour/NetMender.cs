/*
 * Draws a seated figure in side layers: crate and legs, the net over them, then jumper, arms and
 * hands over the net, and last the head in its own tilted frame. That order is what puts the net
 * on the knees and the hands on top of it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old fisherman on a crate with a net across his knees, his pipe going and his needle busy.</summary>
internal sealed class NetMender : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = Stroller.Skin(d);
        var (jumper, net, beard, cap) = (d.Pick(Navy, Teal, Red.Darker(0.1f), Forest), d.Pick(Coral, Teal, Orange, Green), d.Pick(White, Cream, Steel.Lighter(0.2f)), d.Pick(Navy, Ink, Bark));
        p.Shadow(100);
        p.Fill(Box(-50, -70, 80, 70, 4), Wood).Lines("M-50-35H30M-10-70V0", Bark, 2.4f).Shade(0.16f);
        p.Stroke("M-10-82L46-78L54-8M10-82L64-74L78-8", Navy.Darker(0.15f), 18);
        p.Fill(Box(40, -12, 28, 12, 4) | Box(66, -12, 28, 12, 4), Ink);
        var mesh = Svg("M-20-90C0-100 70-96 110-80L130 0H-30Z");
        // Nine uprights fan out from 18 apart at the top to 22 apart at the hem, so the mesh
        // widens with the cloth as it falls.
        p.Fill(mesh, net.Lighter(0.3f).Alpha(0.75f)).Lines(Many(9, i => Line(-26 + i * 18, -100, -40 + i * 22, 0)) | Many(6, i => Line(-30, -90 + i * 16, 130, -84 + i * 16)), net.Darker(0.2f), 3.4f);
        p.Fill(Many(4, i => Oval(-10 + i * 40, -6, 10, 7)), Cream).Shine(0.2f);
        p.Fill("M-34-84C-40-140-24-168 2-170C28-168 42-140 36-84Z", jumper).Lines(Many(5, i => Line(-24 + i * 13, -160, -26 + i * 13, -88)), jumper.Lighter(0.25f), 3).Shade(0.18f);
        p.Stroke("M-24-140L-20-102L20-96M24-140L44-108L70-98", jumper.Darker(0.1f), 12);
        // The hands sit on the sleeve ends at (20, -96) and (70, -98), and the needle starts from
        // the second, so these points have to move together.
        p.Fill(Circle(20, -96, 7) | Circle(70, -98, 7), skin);
        p.Stroke("M70-98L90-110", Wood.Darker(0.2f), 3);
        // Inside this frame the face is centred on the origin, so beard, cap, pipe and smoke all
        // tilt with it.
        using (p.At(6, -188, d.Near(4, 4), 1.05f))
        {
            p.Fill(Circle(0, 0, 20) | Circle(19, 3, 3.5f), skin).With(Circle(4, 6, 4.5f), Coral.Alpha(0.45f));
            p.Fill("M-8 4C-12 30 10 40 24 30C26 20 24 10 20 6Q8 14-8 4Z", beard).Shade(0.2f);
            p.Fill(Circle(6, -2, 2.1f) | Circle(15, -2, 1.9f), Ink.Darker());
            p.Stroke("M2-8L10-9M13-9L19-8", beard, 3);
            p.Fill("M-22-4C-24-30 20-30 22-10L30-6Q4-12-22-4Z", cap).Shine(0.12f);
            p.Stroke("M18 16L34 22", Bark, 3.4f);
            p.Fill(Box(30, 12, 10, 12, 3), Bark.Darker());
            // The smoke starts at x 36, just above the pipe bowl, which spans 30 to 40 with its
            // rim at y 12.
            p.Vapour(36, 4, 0.5f);
        }
    }
}
