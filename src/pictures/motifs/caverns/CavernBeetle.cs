/*
 * Rolls one glow colour and uses it for both the shell and the light around it, so the lamp effect
 * matches the back.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shiny cave beetle whose back glows like a little lamp.</summary>
internal sealed class CavernBeetle : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glow = d.Pick(CavernTouches.Glows);
        p.Shadow(70);
        p.Both(() => p.Stroke(Many(3, i => Line(-30 + i * 30, -20, -40 + i * 40, 0)), Ink, 6));
        // The seam runs from y = -94 to -6, the full height of an oval centred at -50 with a
        // half-height of 44.
        p.Fill(Oval(0, -50, 80, 44), Down(glow.Lighter(0.3f).Exact, glow.Darker(0.2f).Exact)).Lines(Line(0, -94, 0, -6), Ink.Alpha(0.6f), 3).With(Oval(-30, -70, 24, 10), White.Exact.Alpha(0.6f));
        p.Fill(Oval(80, -40, 28, 24), Ink.Lighter(0.1f)).Shade(0.2f);
        p.Stroke(Many(Curve(96, -56, 130, -90, 150, -86), Curve(100, -50, 140, -66, 160, -56)), Ink, 4);
        p.Eye(90, -44, 5);
        using (p.Finale())
        {
            p.Glow(0, -50, 120, glow.Exact, 0.4f);
        }
    }
}
