/*
 * Draws the kiosk body and its hatch, hangs the awning over them, and stands a giant cornet on
 * top. The awning must follow the hatch, since its scallops cover the hatch's upper edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An ice-cream kiosk on the front, a giant cornet on its roof and a striped awning over the hatch.</summary>
internal sealed class IceCreamKiosk : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, awning, scoop) = (d.Pick(Pink, Mint.Darker(0.1f), Azure, Lemon.Darker(0.05f)), d.Pick(Red, Coral, Blue, Teal), d.Pick(Pink, Mint, Cream, Peach));
        p.Shadow(100);
        p.Fill(Box(-100, -150, 200, 150, 6), paint).With(Box(-100, -20, 200, 20), paint.Darker(0.2f)).Shade(0.14f);
        p.Fill(Box(-70, -132, 140, 66, 4), Cream.Darker(0.05f)).With(Box(-60, -126, 26, 30, 4) | Box(8, -126, 26, 30, 4), Pink).With(Box(-26, -126, 26, 30, 4) | Box(42, -126, 26, 30, 4), Mint).Shade(0.08f);
        p.Fill(Box(-80, -66, 160, 10, 3), Wood).Shade();
        // Eight scallops, 26 wide, run along the lower edge. The eight slanted stripes are 14 wide
        // at a pitch of 28, so cloth and stripe alternate evenly.
        p.Fill(Svg("M-112-150H112L104-124Q91-110 78-124Q65-110 52-124Q39-110 26-124Q13-110 0-124Q-13-110-26-124Q-39-110-52-124Q-65-110-78-124Q-91-110-104-124Z"), Cream)
            .With(Many(8, i => Poly(-112 + i * 28, -150, -98 + i * 28, -150, -90 + i * 28, -112, -104 + i * 28, -112)), awning).Shade(0.14f);
        p.Fill(Box(-96, -160, 192, 12, 3), awning.Darker(0.15f)).Shade();
        // The tip of the cone touches -160, the top of the bar above the awning; cone, scoop and
        // flake must move together.
        p.Fill(Poly(-30, -230, 30, -230, 0, -160), Straw).Lines(Many(Line(-22, -220, 10, -174), Line(22, -220, -10, -174), Line(-16, -206, 14, -206)), Wood, 3).Round();
        p.Fill(Puff(0, -250, 36, 26, 5, d), scoop).Model();
        p.Fill(Box(14, -296, 10, 40, 3).Turned(16, 18, -276), Bark).Shade();
    }
}
