/*
 * Paints the open lid, then the stones, then the front of the chest, so the stones look as if they
 * sit inside, and ends with a twinkling glow over the whole.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An iron-bound chest with its lid thrown back, brimming with glowing stones.</summary>
internal sealed class CavernChest : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Brick.Darker(0.1f), CavernTouches.Timber, Teal.Darker(0.3f));
        p.Shadow(100);
        p.Fill(Svg("M-100-110L-90-200C-40-220 40-220 90-200L100-110Z"), wood.Darker(0.2f)).With(Box(-100, -170, 200, 12), CavernTouches.Iron).Shade(0.3f);
        // Stones are centred at y = -112 or higher with a radius of at least 14, and the front,
        // drawn next from -110 down, hides their lower parts.
        p.Fill(Many(9, i => Circle(-80 + i * 20, -112 - d.Between(0, 20), d.Between(14, 20))), d.Pick(CavernTouches.Glows).Exact).Shine(0.1f, 0.5f);
        p.Fill(Box(-100, -110, 200, 110, 8), wood).With(Box(-100, -110, 200, 14) | Box(-70, -110, 14, 110) | Box(56, -110, 14, 110), CavernTouches.Iron).With(Box(-14, -80, 28, 30, 4), CavernTouches.Brass).Shade(0.25f);
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(0, -120, 160, Lamplight, 0.4f);
        }
    }
}
