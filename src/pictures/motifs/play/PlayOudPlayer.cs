/*
 * Builds the seated player upwards from cushion to cap, then paints the lute across the body and
 * the hands over the lute.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A musician sat cross-legged on a cushion, a round-backed lute on his knee.</summary>
internal sealed class PlayOudPlayer : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, (robe, sash, cap)) = (d.Pick(Peach.Mix(Wood, 0.3f), Wood, Wood.Darker(0.15f)), p.Paints());
        p.Shadow(110);
        p.Fill(Box(-110, -40, 220, 40, 16), d.Pick(Red, Teal, Violet)).With(Many(3, i => Circle(-60 + i * 60, -20, 8)), Gold).Round(0.3f);
        p.Fill(Oval(0, -60, 100, 34), robe.Darker(0.1f)).Shade(0.2f);
        p.Fill(Svg("M-44-70C-50-150-40-200-24-220H24C40-200 50-150 44-70Z"), robe).With(Box(-44, -130, 88, 12), sash).Shade(0.2f);
        p.Fill(Oval(0, -248, 26, 28), skin).Shade(0.12f);
        p.Eye(-9, -250, 3.5f);
        p.Eye(9, -250, 3.5f);
        p.Fill(Svg("M-26-256C-26-290 26-290 26-256Z"), cap).Shade(0.2f);
        // Bowl, neck and peg box are joined into one shape, so they share one fill and shade. The
        // peg box turns about its own centre, (155, -207), and so stays at the neck's end.
        p.Fill(Oval(30, -110, 50, 40).Turned(-20, 30, -110) | Line(60, -130, 150, -200).Thick(14) | Box(140, -222, 30, 30, 6).Turned(-30, 155, -207), Wood).With(Circle(30, -112, 12), Bark.Darker(0.3f)).Shade(0.2f);
        // One hand lies on the neck, the other on the bowl.
        p.Fill(Circle(110, -166, 9) | Circle(20, -100, 9), skin);
    }
}
