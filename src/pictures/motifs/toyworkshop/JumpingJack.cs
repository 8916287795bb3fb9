/*
 * Layers the puppet so that the coat covers the inner ends of the arms and legs, and the head and
 * hat follow on top. One Paints call supplies coat, hat and trim, and the legs take a darker coat
 * shade.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A flat painted jumping-jack, arms and legs flung out, with a pull string and bead.</summary>
internal sealed class JumpingJack : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, hat, trim) = p.Paints();
        p.Stroke("M0-60V0", Ink, 1.5f);
        p.Fill(Circle(0, 0, 7), Red).Model();
        p.Stroke("M-10-70L-44-30M10-70L44-30", coat.Darker(0.2f), 16);
        p.Stroke("M-18-120L-58-150M18-120L58-150", coat, 14);
        p.Fill(Circle(-60, -152, 9) | Circle(60, -152, 9), Peach);
        p.Fill(Circle(-46, -28, 10) | Circle(46, -28, 10), Ink);
        p.Fill(Box(-22, -130, 44, 66, 10), coat).With(Box(-22, -96, 44, 10), trim).With(Many(3, i => Circle(0, -122 + i * 12, 3)), Cream).Round();
        p.Fill(Circle(0, -150, 20), Peach).With(Circle(-8, -144, 5) | Circle(9, -144, 5), Coral.Alpha(0.6f));
        p.Fill(Circle(-6, -152, 2.4f) | Circle(7, -152, 2.4f), Ink);
        p.Fill("M-22-160L0-210L22-160Z", hat).Shade();
        p.Fill(Circle(0, -212, 7), trim);
        // One pin for each joint: i < 2 picks the left side and i % 2 the shoulder or hip, so i =
        // 3 gives (10, -74).
        p.Fill(Many(4, i => Circle(i < 2 ? -10 : 10, i % 2 == 0 ? -116 : -74, 3)), Gold);
    }
}
