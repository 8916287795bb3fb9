/*
 * Takes the first three colours of one shuffle, so the drums come from different entries. The
 * standing pair is drawn in a loop and the fallen drum after it, in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Fuel drums, two standing and one rolled on its side, with a funnel on top.</summary>
internal sealed class AirfieldFuelDrums : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colours = d.Shuffled(Red, Blue, Gold, Green, Teal, Orange);
        p.Shadow(110);
        // Index pairs each x with its place in the list, which also selects the colour: drum 0
        // spans -88 to -12 and drum 1 spans -8 to 68.
        foreach (var (i, x) in new[] { -50f, 30f }.Index())
        {
            p.Fill(Box(x - 38, -120, 76, 120, 8), colours[i]).Lines(Many(Line(x - 38, -80, x + 38, -80), Line(x - 38, -40, x + 38, -40)), colours[i].Darker(0.3f), 4).Round();
            p.Fill(Oval(x, -120, 38, 8), colours[i].Lighter(0.2f));
        }

        p.Fill(Poly(-66, -128, -34, -128, -44, -148, -56, -148), Steel).Round();
        p.Fill(Box(60, -80, 90, 80, 40), colours[2]).Lines(Many(Line(90, -80, 90, 0), Line(120, -80, 120, 0)), colours[2].Darker(0.3f), 4).Round();
        p.Fill(Oval(60, -40, 14, 40), colours[2].Lighter(0.25f)).With(Circle(60, -40, 6), Ink);
    }
}
