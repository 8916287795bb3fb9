/*
 * Lays out the lion facing right on a slab, with body, tail and paws first and the king's head
 * over them. One stone colour is shaded for the carved parts, and one stripe colour serves both
 * headcloth and beard.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A guardian lion with a king's head, lying with its paws stretched before it, its headcloth striped blue and gold.</summary>
internal sealed class NileSphinx : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(NileKit.Sandstone, NileKit.Limestone.Mix(NileKit.Ochre, 0.35f), NileKit.Ochre.Mix(Straw, 0.3f));
        var stripe = d.Pick(NileKit.Lapis, NileKit.Turquoise.Darker(0.15f));
        p.Shadow(260);
        p.Fill(Box(-300, -30, 600, 30, 3), stone.Darker(0.25f)).Shade(0.2f);
        p.Fill(Svg("M-280-30Q-300-140-200-160Q-40-170 80-150L100-30Z"), Down(stone.Lighter(0.1f), stone.Darker(0.1f))).Lines(Many(4, i => Curve(-240 + i * 60, -150, -230 + i * 60, -90, -240 + i * 60, -40)), stone.Darker(0.2f), 3).Shade(0.25f);
        p.Stroke(Curve(-280, -50, -330, -40, -340, -90), stone.Darker(0.1f), 14);
        // The paw runs from x = 40 to 280, so the toe lines at 250, 258 and 266 sit near its tip.
        p.Fill(Box(40, -70, 240, 40, 18), stone.Lighter(0.05f)).Lines(Many(3, i => Line(250 + i * 8, -64, 250 + i * 8, -36)), stone.Darker(0.3f), 2).Shade(0.2f);
        // Gold bands 11 tall repeat each 26, leaving 15 of the stripe colour between them.
        p.Fill(Svg("M30-150Q40-320 130-330Q220-320 220-150L190-100H60Z"), stripe).With(Many(8, i => Box(20, -320 + i * 26, 220, 11)), Gold).Shade(0.2f);
        // The face must follow the headcloth, which would otherwise cover it.
        p.Fill(Oval(130, -230, 52, 66), stone.Lighter(0.08f)).With(Box(96, -250, 70, 6, 3), Ink.Lighter(0.2f)).Shade(0.2f);
        p.Eye(150, -238, 6);
        // The beard starts at y = -170, just above the chin at -164, so no gap shows between them.
        p.Fill(Box(118, -170, 26, 60, 8), stone.Darker(0.1f)).With(Box(118, -130, 26, 14), stripe);
    }
}
