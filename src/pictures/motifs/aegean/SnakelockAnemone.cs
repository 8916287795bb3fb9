/*
 * Paints fourteen arms fanning out from a stone, each bending outwards by a random amount and
 * ending in a coloured tip.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snakelocks anemone, its long green arms tipped with violet, swaying on a stone.</summary>
internal sealed class SnakelockAnemone : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (arm, tip) = (d.Pick(Lime.Darker(0.1f), Mint, Gold.Mix(Lime, 0.5f)), d.Pick(Violet, Pink, Plum.Lighter(0.2f)));
        p.Shadow(80);
        p.Fill(Puff(0, -20, 90, 30, 6, d), Slate.Lighter(0.1f)).Model();
        for (var i = 0; i < 14; i++)
        {
            var x = -70 + i * 10.8f;
            // Three x, y pairs held in one array, so the tip circle reuses the very end point that
            // was drawn at random; drawing it again would detach the tip.
            var curl = new[] { x, -40f, x * 1.4f + d.Near(0, 20), -120 - d.Between(0, 40), x * 1.8f + d.Near(0, 30), -200 - d.Between(0, 40) };
            p.Fill(Curve(curl).Limb(14, 10, 6), arm).Shade(0.2f);
            p.Fill(Circle(curl[4], curl[5], 6), tip);
        }
    }
}
