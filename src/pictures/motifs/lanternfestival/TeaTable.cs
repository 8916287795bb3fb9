/*
 * Builds the table from the legs up, then stands each piece on its surface near y = -100, and
 * finishes with the lamp and its glow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A low round tea table of red lacquer, set with a pot, cups, a plate of sweet dumplings and a candle lamp.</summary>
internal sealed class TeaTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (top, glaze) = (d.Pick(FestivalTouches.Lacquer, Bark, FestivalTouches.Lacquer.Darker(0.2f)), d.Pick(Teal, Blue.Lighter(0.1f), Cream));
        p.Shadow(130);
        // The legs and centre post stop at y = -90, under the top's oval (-122 to -70), so the top
        // must be drawn after them to hide their ends.
        p.Fill(Svg("M-110-90L-90 0H-72L-80-84ZM110-90L90 0H72L80-84Z") | Box(-16, -90, 32, 90), top.Darker(0.2f)).Shade(0.2f);
        p.Fill(Oval(0, -96, 140, 26), Down(top.Lighter(0.2f), top)).With(Oval(0, -100, 130, 20), top.Lighter(0.1f)).Shine(0.2f);
        using (p.At(-40, -100))
        {
            p.Stroke(Curve(40, -50, 72, -56, 72, -24, 44, -20), glaze.Darker(0.1f), 8);
            p.Fill(Svg("M-40-30L-74-60L-68-52L-44-16Z"), glaze);
            p.Fill(Oval(0, -38, 50, 38), glaze).Model();
            p.Fill(Circle(0, -80, 7), glaze.Lighter(0.2f));
        }

        foreach (var x in new[] { 40f, 76f })
        {
            p.Fill(Svg("M-14-26H14L10 0H-10Z").Moved(x, -100), Cream).With(Box(x - 14, -30, 28, 4), glaze).Round();
        }

        p.Fill(Oval(110, -104, 36, 8), White).Shade(0.3f);
        p.Fill(Circle(100, -114, 10) | Circle(120, -112, 10) | Circle(110, -126, 9), Cream).Shine(0.3f);
        p.Fill(Box(-122, -146, 28, 44, 6), FestivalTouches.Lit(FestivalTouches.Papers[2])).With(Box(-124, -148, 32, 6, 2), Ink);
        // The halo is centred on the lamp: the box starts at (-122, -146) and measures 28 by 44,
        // which gives (-108, -124). Move both together.
        p.Halo(-108, -124, 80);
    }
}
