/*
 * Paints a stone head from the back forwards, headcloth, face and features, inside one turned
 * frame so that they tilt together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The great fallen head of a king's statue, half sunk in the sand, still wearing its striped headcloth.</summary>
internal sealed class NileStatueHead : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(NileKit.Sandstone, NileKit.Sandstone.Mix(Brick, 0.2f));
        p.Shadow(170);
        using (p.At(0, 0, -12))
        {
            p.Fill(Svg("M-150 0Q-170-200-60-240Q60-260 130-180L150 0Z"), d.Pick(NileKit.Lapis, NileKit.Turquoise.Darker(0.2f))).With(Many(8, i => Box(-170, -230 + i * 30, 330, 12)), Gold.Darker(0.1f)).Shade(0.25f);
            p.Fill(Oval(10, -110, 90, 110), stone).With(Box(-50, -150, 110, 8, 4), Ink.Lighter(0.2f)).Shade(0.25f);
            p.Eye(36, -130, 8);
            p.Fill(Box(20, -100, 30, 50, 8), stone.Darker(0.15f));
            p.Fill(Box(-10, -30, 70, 12, 6), stone.Darker(0.3f));
        }

        // Sits after the using block so the turn does not reach it, and last so it covers the
        // straight lower edge of the headcloth at y 0.
        p.Fill(Oval(0, 0, 200, 24), p.Palette.Sand.Mix(NileKit.Ochre, 0.2f)).Shade(0.3f);
    }
}
