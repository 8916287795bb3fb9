/*
 * Draws the cook's body and arms, then the bowl in a small frame at the end of one arm, then the
 * chopsticks and noodles, and last the head and cap. The noodles are drawn outside the bowl's
 * frame, so moving the bowl does not move them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cook in a white jacket and cap, lifting a long tangle of noodles from a bowl with chopsticks.</summary>
internal sealed class NoodleCook : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, apron) = (d.Pick(Costume.Skins), d.Pick(Teal, Navy, Red, FestivalTouches.Jade));
        p.Shadow(64);
        p.StrideLegs(-64, Ink.Lighter(0.15f), Ink);
        p.Fill("M-34-190H34L44-60Q0-50-44-60Z", Cream).With(Svg("M-26-150H26L32-60Q0-54-32-60Z"), apron).With(Box(-40, -156, 80, 8), apron.Darker(0.2f)).Shade(0.16f).Shine(0.05f);
        p.Stroke(Curve(-30, -178, -56, -150, -40, -126), Cream, 16);
        p.Stroke(Curve(30, -178, 56, -160, 60, -200), Cream, 16);
        using (p.At(-32, -118))
        {
            p.Fill(Svg("M-34-10H34Q30 24 0 26Q-30 24-34-10Z"), White).With(Box(-34, -2, 68, 6), Blue).Shade(0.2f);
            p.Fill(Oval(0, -10, 34, 7), Gold.Mix(Cream, 0.4f));
            p.Fill(Circle(-4, -6, 10), skin);
        }

        p.Fill(Circle(60, -206, 9), skin);
        p.Stroke(Line(56, -214, 10, -300) | Line(66, -212, 26, -304), Wood.Lighter(0.2f), 3);
        // The strands start at y -134, just within the soup, whose surface spans -118 - 10 - 7 =
        // -135 to -121, and rise to -280 near the chopsticks' tips.
        p.Stroke(Many(5, i => Curve(-20 + i * 3, -134, -10 + i * 5, -200, 14 + i * 4, -280)), Gold.Mix(Cream, 0.5f), 3);
        p.Fill(Box(-14, -206, 28, 18, 6), skin.Darker(0.05f));
        p.FestivalHead(0, -230, skin, 0, 30);
        p.Fill(Svg("M-30-248Q-34-290 0-292Q34-290 30-248Z"), White).With(Box(-32, -254, 64, 10), Cream.Darker(0.1f)).Shade(0.2f);
    }
}
