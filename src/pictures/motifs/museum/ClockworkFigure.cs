/*
 * Paints a drummer on a music box, with only the coat colour rolled. Work runs from the box up
 * through legs, coat, drum and arms to the head and hat, so that later shapes hide the joins. The
 * figure bobs as a whole, since its Movement belongs to the motif.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clockwork automaton: a little drummer in a red coat and tall hat on a brass music box, his key in his back.</summary>
internal sealed class ClockworkFigure : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Red, Blue, Green);
        p.Shadow(80);
        p.Fill(Box(-90, -70, 180, 70, 8), Exhibits.Brass).With(Box(-80, -56, 160, 10) | Box(-80, -24, 160, 8), Exhibits.Brass.Darker(0.25f)).Round();
        // The legs stand on the box top at -70 and run up to -160, where the coat, ending at -150,
        // covers their tops.
        p.Fill(Box(-30, -160, 24, 90, 6) | Box(6, -160, 24, 90, 6), White).Shade(0.2f);
        p.Fill(Box(-44, -270, 88, 120, 16), coat).With(Many(3, i => Circle(0, -250 + i * 30, 5)), Gold).With(Box(-44, -180, 88, 10), White).Shade(0.2f);
        p.Fill(Oval(0, -140, 44, 18), Straw).With(Oval(0, -146, 38, 10), Cream).Round();
        p.Stroke(Many(Line(-40, -250, -60, -180), Line(40, -250, 64, -190)), coat.Darker(0.1f), 20);
        // Each stick starts at the point where its sleeve ends, so the two sets of numbers must
        // move together.
        p.Stroke(Many(Line(-60, -180, -20, -180), Line(64, -190, 30, -170)), Wood.Darker(0.2f), 5);
        p.Fill(Circle(0, -310, 36), Peach).With(Circle(-18, -300, 7) | Circle(18, -300, 7), Pink).Shade(0.15f);
        p.Eye(-12, -314, 4);
        p.Eye(12, -314, 4);
        p.Fill(Box(-30, -410, 60, 70, 6) | Box(-40, -346, 80, 12, 4), Ink).With(Box(-30, -360, 60, 8), Gold);
        // Subtraction binds tighter than the union, so the hole is cut from the ring alone and the
        // key's shaft stays whole.
        p.Fill(Box(-76, -240, 32, 10, 3) | Circle(-80, -244, 14) - Circle(-80, -244, 6), Exhibits.Brass);
    }
}
