/*
 * Sets the table from back to front: trestles, striped cloth, then the food and crockery standing
 * on the cloth's top edge at y -74. Colours are picked as the drawing goes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A table set out for the builders' lunch: a pie, a jug, mugs, bread and a teapot.</summary>
internal sealed class TrestleTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cloth = d.Pick(Red, Blue, Green, Coral);
        p.Shadow(120);
        // The legs meet at y -62, just above the cloth's lower edge at -60, so the cloth hides the
        // joints.
        p.Stroke(Many(Line(-90, 0, -70, -62), Line(-50, 0, -70, -62), Line(90, 0, 70, -62), Line(50, 0, 70, -62)), Wood.Darker(0.2f), 6);
        p.Fill(Box(-120, -74, 240, 14, 3), Cream).With(Many(12, i => Box(-120 + i * 20, -74, 10, 14)), cloth).Shade(0.2f);
        p.Fill(Oval(-70, -82, 30, 9), Gold.Darker(0.1f)).With(Oval(-70, -86, 28, 6), Gold.Lighter(0.2f)).Lines(Many(4, i => Line(-90 + i * 12, -88, -84 + i * 12, -82)), Wood, 2);
        p.Fill(Svg("M-14-118H8Q14-96 8-74H-14Q-20-96-14-118Z"), d.Pick(Blue, Cream, Teal)).With(Box(-18, -122, 30, 6, 3), Cream).Round();
        p.Stroke(Svg("M8-110Q22-106 10-92"), Cream, 3);
        foreach (var x in new[] { 26, 52 })
        {
            // The pick is inside the loop, so the mugs may differ; their feet fall at -98 + 24 =
            // -74.
            p.Fill(Box(x, -98, 16, 24, 3), d.Pick(Coral, Gold, Teal, White)).Round();
        }

        p.Fill(Oval(90, -86, 22, 12), Straw.Darker(0.1f)).Lines(Many(3, i => Line(78 + i * 10, -94, 82 + i * 10, -80)), Wood, 2).Model();
    }
}
