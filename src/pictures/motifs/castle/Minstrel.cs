/*
 * Paints the figure from back to front, with the ground at y = 0 and up being negative, so that
 * one arm falls behind the lute and the other in front of it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A minstrel in a feathered cap, strumming a lute.</summary>
internal sealed class Minstrel : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (tunic, hose, cap) = p.Paints();
        p.Shadow(48);
        p.Fill(Svg("M-8-64L-14-6").Limb(12, 10) | Svg("M8-64L16-6").Limb(12, 10), hose).Shade(0.12f);
        p.Fill(Oval(-18, -5, 14, 6) | Oval(20, -5, 14, 6), Bark);
        p.Fill("M-24-132Q0-140 24-132L34-56Q0-48-34-56Z", tunic).With(Box(-34, -74, 68, 8), Bark).Lines("M0-130V-60", tunic.Darker(0.2f), 2).Shade(0.14f);
        p.Fill(Svg("M-20-126L-30-92L-2-84").Limb(12, 10), tunic.Darker(0.1f));
        p.Stroke("M20-104L92-150", Bark, 8);
        // The pegbox is 18 by 16 from (86, -160), so its centre is (95, -152). Turning it about
        // that point, by the same -33 as the lute's body, tilts it without moving it off the end
        // of the neck.
        p.Fill(Box(86, -160, 18, 16, 3).Turned(-33, 95, -152), Bark.Darker(0.2f));
        p.Fill(Oval(0, -90, 36, 30).Turned(-33, 0, -90), Wood).With(Circle(6, -96, 9), Bark.Darker(0.3f)).Lines("M-14-78L70-140M-10-74L74-134", Cream.Alpha(0.6f), 1.2f).Shade(0.14f).Shine();
        // This sleeve has to follow the lute, or the strumming arm would vanish behind it.
        p.Fill(Svg("M20-126L36-96L14-80").Limb(12, 10), tunic.Darker(0.1f));
        p.Fill(Circle(14, -80, 6) | Circle(-2, -84, 6), Peach);
        p.Fill(Circle(0, -156, 19), Peach).With(Circle(6, -157, 2.4f) | Circle(-6, -157, 2.4f), Ink).With(Circle(12, -149, 3.6f) | Circle(-12, -149, 3.6f), Pink.Alpha(0.8f)).Lines("M-4-146q4 5 8 0", Red, 1.6f);
        p.Fill("M-20-162Q-20-186 4-184Q24-182 24-164Z", cap).With(Box(-22, -168, 46, 7), cap.Darker(0.2f)).Shade(0.1f);
        p.Fill(Leaf(-14, -176, -48, -214, 10, 6), p.Dice.Pick(Gold, Lemon, Coral));
    }
}
