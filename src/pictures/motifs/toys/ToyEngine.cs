/*
 * Draws an engine facing right, with the funnel and dome first so that the boiler covers their
 * feet, then cab, roof, base and wheels.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class ToyEngine : Motif
{
    public override void Draw(Pen p)
    {
        var (boiler, cab, wheel) = p.Paints();
        p.Shadow(100);
        p.Fill(Poly(46, -90, 38, -140, 78, -140, 70, -90).Rounded(4), wheel).With(Box(30, -140, 60, 10), Gold).Round();
        p.Fill(Arch(0, -116, 24, 30), Gold).Model();
        p.Fill(Box(-30, -98, 118, 60, 22), boiler).With(Box(2, -100, 6, 64) | Box(46, -100, 6, 64), Gold).Shade().Shine(0.12f);
        p.Fill(Box(-88, -132, 66, 96, 4), cab).With(Arch(-72, -118, 34, 38), Cream).Shade(0.1f);
        p.Fill(Box(-98, -144, 86, 15, 7), boiler.Darker(0.15f));
        p.Fill(Box(-98, -44, 190, 16, 5) | Poly(82, -40, 106, -10, 76, -10), Wood).Shine(0.1f);
        // ToyWheel lifts each wheel by its own radius, so sizes 32 and 20 stand on the same ground
        // line.
        p.ToyWheel(-54, 32, wheel);
        p.ToyWheel(10, 20, wheel);
        p.ToyWheel(54, 20, wheel);
        p.Vapour(58, -144, 0.7f);
    }
}
