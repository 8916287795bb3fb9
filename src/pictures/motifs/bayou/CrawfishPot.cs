/*
 * Builds the pot from its burner upwards: legs, ring, body, rim, then food. Flames and steam sit
 * in two finale scopes because they take different movements.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The great steel boiling pot on its burner stand, steam and a blue flame under it in the finished picture.</summary>
internal sealed class CrawfishPot : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        p.Stroke(BayouKit.Seg(-70, -60, -90, 0) | BayouKit.Seg(70, -60, 90, 0) | BayouKit.Seg(0, -60, 0, 0), Ink.Lighter(0.2f), 10);
        p.Fill(Box(-90, -74, 180, 16, 6), Ink.Lighter(0.2f));
        p.Fill(Box(-80, -250, 160, 180, 12), Down(Steel.Lighter(0.3f), Steel.Darker(0.15f))).Lines(BayouKit.Seg(-80, -230, 80, -230) | BayouKit.Seg(-80, -100, 80, -100), Steel.Darker(0.3f), 3).Round();
        p.Fill(Box(-88, -262, 176, 18, 8), Steel.Lighter(0.2f)).Round();
        p.Stroke("M-88-230Q-110-230-110-210M88-230Q110-230 110-210", Ink.Lighter(0.2f), 7);
        // Seven ovals run from x -60 to 60, the odd ones 6 higher. Painted after the rim, they lie
        // over its upper edge at -262.
        p.Fill(Many(7, i => Oval(-60 + i * 20, -262 - i % 2 * 6, 14, 9)), BayouKit.Crawdad).Shade(0.3f);
        p.Fill(Oval(20, -270, 10, 14) | Oval(-30, -268, 8, 12), Lemon);
        using (p.Finale(Movement.Pulse))
        {
            // Flames rise from -60 to -82, past the pot's base at -70, so they lick over its
            // front.
            p.Fill(Many(5, i => Leaf(-40 + i * 20, -60, -40 + i * 20 + d.Near(0, 4), -82, 8)), ((Colour)0x6FB8FF).Exact.Alpha(0.85f));
        }

        using (p.Finale(Movement.Drift))
        {
            p.Fill(Puff(-20, -310, 50, 26, 7, d) | Puff(20, -360, 60, 30, 7, d) | Puff(-10, -410, 40, 22, 6, d), White.Exact.Alpha(0.55f));
        }
    }
}
