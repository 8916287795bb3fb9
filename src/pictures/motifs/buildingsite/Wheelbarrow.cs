/*
 * Stacks frame, load, tray and wheel in that order, each partly covering the one before.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wheelbarrow left standing, full of sand, bricks or tools.</summary>
internal sealed class Wheelbarrow : Motif
{
    public override void Draw(Pen p)
    {
        var (d, tray) = (p.Dice, p.Dice.Pick(Red, Green, Blue, Crew.Safety, Teal, Crew.Plant));
        p.Shadow(90);
        p.Stroke(Many(Line(-100, -60, -30, -44, 60, -34), Line(-34, -40, -40, 0), Line(-40, 0, -54, 0)), Slate, 6);
        // The box cuts the heap off flat at y -66; the tray, drawn next from -72, hides that cut.
        p.Fill(Puff(0, -70, 52, 22, 7, d) & Box(-60, -110, 120, 44), d.Pick(Straw.Lighter(0.1f), Steel.Mix(Wood, 0.3f), Wood)).Model();
        p.Fill("M-64-72H72L50-26H-24Z", tray).Lines(Line(-62, -66, 70, -66), tray.Lighter(0.3f), 3).Shade(0.25f);
        p.Fill(Circle(54, -20, 20), Ink).With(Circle(54, -20, 9), Steel).With(Circle(54, -20, 3), Ink);
    }
}
