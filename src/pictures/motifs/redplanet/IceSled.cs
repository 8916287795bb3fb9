/*
 * Draws the runners and struts, then the deck, then the load resting on it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cargo sled on runners, loaded with drill cores and a barrel of meltwater.</summary>
internal sealed class IceSled : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Orange, Teal);
        p.Shadow(110);
        p.Stroke(Svg("M-120-10H100Q130-10 130-40"), Steel, 8);
        p.Stroke(Many(Line(-90, -10, -90, -30), Line(60, -10, 60, -30)), Steel, 6);
        p.Fill(Box(-120, -50, 220, 22, 6), paint).Model();
        // Moved does the stacking: cores 26 tall are lifted by 24 each, so neighbours overlap by
        // 2. The white highlights use the same 24 and must change with it.
        p.Fill(Many(3, i => Box(-110, -76 - i * 0, 130, 26, 13).Moved(0, -i * 24)), RedHues.Ice.Lighter(0.2f)).Lines(Many(3, i => Line(-110, -62 - i * 24, 20, -62 - i * 24)), White, 3).Round();
        p.Fill(Box(40, -120, 54, 72, 10), Azure).With(Box(40, -100, 54, 8), White).Round();
    }
}
