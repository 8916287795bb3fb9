/*
 * Mixes a green partway towards dark olive, then draws a short trunk and sets the flame-shaped
 * crown over its upper end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall dark cypress, narrow as a flame.</summary>
internal sealed class IslandCypress : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = Forest.Mix(IslandTouches.OliveDark, d.Between(0, 0.4f));
        p.Shadow(40);
        p.Fill(Box(-6, -30, 12, 32, 3), Bark);
        var flame = Svg("M0-320C30-270 46-170 40-90C36-40 20-20 0-20C-20-20-36-40-40-90C-46-170-30-270 0-320Z");
        // The leaf strokes climb 18 at a time, the last running from y -294 to -314, just below
        // the tip at -320.
        p.Fill(flame, Down(green.Lighter(0.15f), green.Darker(0.15f))).With(Many(14, i => Leaf(d.Near(0, 20), -60 - i * 18, d.Near(0, 26), -80 - i * 18, 6)), green.Darker(0.3f).Alpha(0.5f)).Shade(0.3f).Shine(0.05f);
    }
}
