/*
 * Keeps the stand still while the flame, drawn inside p.Finale, has a Pulse movement of its own.
 * The flame paths start at the bowl's rim, y = -230, so they must move with it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A flaming torch on a tall iron stand, which lights the night lot.</summary>
internal sealed class TorchStand : Motif
{
    public override Movement Movement => Movement.Still;

    public override void Draw(Pen p)
    {
        p.Shadow(30);
        p.Stroke(Many(Line(0, 0, 0, -200), Line(-26, 0, 0, -40, 26, 0)), Ink.Lighter(0.1f), 6);
        p.Fill(Poly(-18, -230, 18, -230, 10, -196, -10, -196), Slate).With(Box(-20, -224, 40, 6), Gold).Round();
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -260, 110, Orange);
            p.Fill("M-20-230C-30-260-6-280 0-310C12-290 30-270 20-230Z", Down(Lemon.Exact, Orange.Exact, Red.Exact));
            p.Fill("M-9-232C-12-250 0-262 2-276C10-260 14-248 9-232Z", Cream.Exact);
        }

        // This small flame lies outside the Finale scope, so it does not share the pulse.
        p.Fill("M-14-230C-18-248-4-258 0-270C8-258 18-248 14-230Z", Orange.Exact);
    }
}
