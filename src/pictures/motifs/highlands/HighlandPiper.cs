/*
 * Dresses the shared Kiltie figure as a piper. The drones go behind it, and the plaid, bag and
 * chanter go over it, so the calls must keep this order.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A piper in full dress: the tartan bag under the arm, three drones over the shoulder and ribbons flying.</summary>
internal sealed class HighlandPiper(bool feathered = true) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tartan = d.Pick(HighlandKit.Tartans);
        var jacket = d.Pick(Ink, 0x2C3E78, 0x2F4A3A, Bark.Darker(0.2f));
        p.Stroke(Svg("M-30-178L-52-262M-20-176L-32-244M-10-174L-12-226"), Ink, 6);
        p.Fill(Box(-56, -272, 10, 16, 3) | Box(-36, -252, 9, 14, 3) | Box(-16, -234, 8, 12, 3), Cream.Mix(Straw, 0.3f));
        p.Stroke(Curve(-52, -240, -70, -200, -60, -160), tartan.Lighter(0.2f), 4);
        // The feathered version passes no hat because its tall bonnet is painted further down.
        p.Kiltie(tartan, jacket, (46, -110), (56, -86), hat: feathered ? null : d.Pick(Ink, 0x2C3E78), beard: d.Chance(0.4f));
        p.Tartan(Poly(-22, -156, 6, -156, -20, -60, -40, -70).Rounded(6), tartan, 0.7f).Shade(0.2f);
        p.Tartan(Blob(-4, -150, 34, -146, 44, -120, 24, -104, -6, -112), tartan.Lighter(0.1f), 0.6f).Shade(0.2f).Shine(0.05f);
        p.Stroke(Line(40, -120, 58, -64), Ink, 7);
        // The chanter has just been drawn across both hands, so they are painted again on top of
        // it, close to where the arms end.
        p.Fill(Circle(52, -104, 6) | Circle(56, -84, 6), HighlandKit.Skin);
        p.Stroke(Line(20, -150, 30, -168), Ink, 4);
        if (feathered)
        {
            p.Fill(Svg("M-20-190C-26-236 28-240 24-190Z"), Ink).With(Box(-22, -196, 48, 7), Red).Lines(Many(4, i => Curve(-14 + i * 10, -194, -16 + i * 10, -214, -12 + i * 10, -232)), Slate.Alpha(0.8f), 3).Shade(0.14f);
            p.Fill(Leaf(-18, -200, -30, -238, 8), White);
        }
    }
}
