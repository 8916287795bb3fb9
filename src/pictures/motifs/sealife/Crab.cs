/*
 * Paints a crab by describing the right-hand limbs, claw and eye once for both sides, then laying
 * the shell over their roots.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Crab : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick(Coral, Red, Orange);
        p.Shadow(80);
        p.Both(() =>
        {
            p.Stroke("M40-42L74-46L90-24M40-32L66-28L76-6M32-24L52-16L56-1", shell.Darker(0.15f), 7);
            p.Stroke("M38-54Q64-60 70-82M14-64L17-84", shell, 8);
            // A wedge cut from the oval opens the pincer. It is turned while still at the origin,
            // so it pivots there before moving to the arm's end.
            p.Fill((Oval(0, -16, 21, 25) - Poly(0, -12, -12, -46, 8, -46)).Turned(p.Dice.Near(0, 25)).Moved(70, -82), shell).Model();
            p.Fill(Circle(17, -88, 10), White);
            p.Eye(16, -87, 5.5f);
        });
        p.Fill(Oval(0, -44, 52, 31), shell).Model().Lines("M-13-42Q0-30 13-42", Ink, 3).With(Circle(-28, -54, 4) | Circle(30, -52, 3) | Circle(-36, -44, 2.5f), shell.Lighter(0.5f));
    }
}
