/*
 * Paints castors, legs and shelves first, then stands the pots and the brush jar on the top shelf,
 * whose upper edge at -156 is where both end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painter's little trolley on castors: pots of bright paint on top, a jar of brushes, rags on the shelf below.</summary>
internal sealed class PlayPaintTrolley : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var frame = d.Pick(Teal, Coral, Ink.Lighter(0.2f));
        p.Shadow(80);
        p.Fill(Circle(-60, -12, 12) | Circle(60, -12, 12), Ink).Shine(0.2f);
        p.Stroke(Many(Line(-70, -24, -70, -150), Line(70, -24, 70, -150)), frame, 8);
        p.Fill(Box(-86, -80, 172, 12, 4) | Box(-86, -156, 172, 14, 4), frame.Darker(0.1f)).Shade(0.2f);
        p.Fill(Oval(-40, -96, 34, 14), d.Pick(Pink, Mint)).Shade(0.2f);
        Colour[] paints = [Red, Blue, Gold, Green];
        p.Fill(Many(4, i => Box(-80 + i * 34, -196, 28, 40, 4)), White).With(Many(4, i => Box(-80 + i * 34, -196, 28, 8)), Steel).Round(0.2f);
        // Fills each pot's mouth with its own colour, centred 14 in from the pot's left edge. The
        // count of 4 must match both the pots and the paints array, or the index runs past its
        // end.
        for (var i = 0; i < 4; i++)
        {
            p.Fill(Oval(-66 + i * 34, -196, 13, 5), paints[i]);
        }

        p.Fill(Box(60, -210, 26, 54, 6), Azure.Lighter(0.2f)).Round(0.2f);
        p.Stroke(Many(Line(66, -210, 60, -250), Line(74, -210, 78, -256), Line(80, -210, 92, -244)), Wood, 4);
    }
}
