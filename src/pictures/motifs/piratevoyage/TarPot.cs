/*
 * Paints the fire first and the pot over it, so legs and flame tips disappear behind the belly,
 * then adds handle, brush and smoke.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A black pot of pitch bubbling on three legs over a driftwood fire, with a long-handled brush stuck in it.</summary>
internal sealed class TarPot : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Fill(Box(-70, -16, 140, 16, 8).Turned(8) | Box(-70, -16, 140, 16, 8).Turned(-8), Wood.Darker(0.2f)).Round();
        p.Fill(Leaf(-30, -6, -10, -80, 20) | Leaf(20, -6, 4, -70, 16), Orange.Exact).With(Leaf(-8, -10, 0, -50, 10), Lemon.Exact);
        p.Halo(0, -40, 90);
        p.Stroke("M-60 0L-40-80M60 0L40-80M0 4L0-80", Ink.Lighter(0.1f), 6);
        p.Fill("M-70-150Q-80-90-50-70H50Q80-90 70-150Z", Ink.Lighter(0.15f)).Shine(0.1f, 0.4f).Shade(0.2f);
        // The darker oval is 10 narrower on each side, which leaves a visible rim around the
        // pitch.
        p.Fill(Oval(0, -150, 72, 14), Ink.Lighter(0.05f)).With(Oval(0, -148, 62, 10), Ink.Darker(0.2f));
        p.Stroke("M-74-150Q0-220 74-150", Ink, 4);
        p.Fill(Box(20, -260, 10, 120, 3).Turned(24, 25, -150), Wood).Round();
        // The smoke gets its own drifting group and is painted over the brush.
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Puff(-10, -200, 30, 18, 6, d) | Puff(10, -250, 24, 14, 6, d), Slate.Lighter(0.4f).Alpha(0.55f));
        }
    }
}
