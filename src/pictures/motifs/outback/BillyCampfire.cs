/*
 * Lays out the fire from back to front: stones, crossed logs, pulsing glow, flames, then the stick
 * with its can and steam. The can follows the flames so that it hangs in front of their tips.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A campfire in a ring of stones, a blackened billy can hung steaming over the flames from a green stick.</summary>
internal sealed class BillyCampfire : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        p.Fill(Many(8, i => Oval(-90 + i * 26, -8 + (i % 2) * 4, 18, 12)), Slate.Lighter(0.2f)).Model();
        p.Stroke(Many(Line(-70, -10, 40, -40), Line(60, -10, -40, -46)), Bark.Darker(0.1f), 12);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -60, 180, Orange.Exact, 0.55f);
        }

        // The three flame tongues share the base line y -20 and shrink inward from orange to gold
        // to lemon.
        p.Fill(Svg("M-50-20C-60-70-20-90-10-140C0-100 20-110 20-150C40-110 60-80 50-20Z"), Orange.Exact).With(Svg("M-30-20C-30-60 0-70 0-100C10-70 30-60 30-20Z"), Gold.Exact).With(Svg("M-14-20C-14-40 0-50 0-60C8-46 16-40 14-20Z"), Lemon.Exact);
        p.Stroke(Many(Line(-100, 0, -90, -170), Line(-90, -170, 80, -190)), Bark.Lighter(0.1f), 7);
        // At x 40 the sloping stick is at about y -185, so the wire starts on it and ends just
        // inside the can's top at -162. Moving the stick means moving this too.
        p.Stroke(Line(40, -186, 40, -160), Slate, 2);
        p.Fill(Box(20, -162, 40, 44, 5), Ink.Lighter(0.15f)).With(Box(20, -162, 40, 8, 3), Steel.Darker(0.2f)).Round();
        p.Fill(Many(3, i => Circle(44 + i * 6, -180 - i * 22, 8 + i * 3)), White.Alpha(0.45f));
    }
}
