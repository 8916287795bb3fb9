/*
 * Hangs everything below the origin, so y grows downwards here, and paints the strings before the
 * puppet so that body and hat hide the parts running behind them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A string puppet of a clown hung from its wooden cross on a peg, legs dangling. Origin at the peg.</summary>
internal sealed class PlayMarionette : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var suit = d.Pick(Red, Blue, Gold, Green);
        p.Fill(Box(-60, 10, 120, 14, 4) | Box(-7, -4, 14, 60, 4), Wood).Shade(0.2f);
        // The outer strings end at the hands (±60, 190) and the inner pair at the feet (±24, 330);
        // these points must match the limb curves below, or the strings come loose.
        p.Stroke(Many(Line(-54, 20, -60, 190), Line(54, 20, 60, 190), Line(0, 50, 0, 110), Line(-30, 20, -24, 330), Line(30, 20, 24, 330)), Ink.Alpha(0.6f), 2);
        p.Fill(Box(-40, 150, 80, 100, 18), suit).With(Many(3, i => Circle(0, 170 + i * 26, 7)), White).Shade(0.2f);
        p.Fill(Curve(-40, 160, -60, 190).Limb(14, 10) | Curve(40, 160, 60, 190).Limb(14, 10), suit.Darker(0.1f));
        p.Fill(Curve(-20, 248, -24, 330).Limb(16, 12) | Curve(20, 248, 24, 330).Limb(16, 12), d.Pick(Navy, Violet, Teal));
        p.Fill(Circle(0, 120, 32), Peach).With(Circle(0, 126, 8), Red).Shade(0.2f);
        p.Eye(-11, 114, 5);
        p.Eye(11, 114, 5);
        p.Fill(Poly(-26, 96, 0, 50, 26, 96), d.Pick(Gold, Lime, Pink)).With(Circle(0, 50, 7), White).Shade(0.2f);
    }
}
