/*
 * Paints a whale from back to front in a single pass. One hide colour, rolled first, also tints
 * both flippers, so the parts stay matched. The far flipper goes down before the body and the near
 * one after it, and the spray covers the foot of the body last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A humpback whale breaching, its long white flippers spread, in a burst of spray.</summary>
internal sealed class PolarHumpback : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hide = d.Pick(Navy.Mix(Slate, 0.4f), Slate.Darker(0.3f), Ink.Mix(Blue, 0.3f));
        // The five knobs step 30 left and 16 down, from (-50, -178) to (-170, -114), along the
        // flipper's upper edge; joining them to the leaf lets one fill and shade cover both.
        p.Fill(Leaf(-20, -170, -200, -96, 40, -8) | Many(5, i => Circle(-50 - i * 30, -178 + i * 16, 9)), Cream.Mix(hide, 0.2f)).Shade(0.24f);
        p.Fill(Svg("M-70 0C-80-100-30-220 50-300C80-330 126-316 116-270C100-180 96-80 80 0Z"), Down(hide.Lighter(0.1f), hide))
            .With(Svg("M-20 0C-30-70 0-180 60-270C60-170 50-80 40 0Z"), Cream.Mix(Steel, 0.3f))
            .Lines(Many(8, i => Line(10 + i * 4, -40 - i * 26, 30 + i * 5, -44 - i * 26)), hide.Darker(0.2f), 2.4f)
            .With(Many(6, i => Circle(80 - i * 3, -276 + i * 14, 4)), hide.Darker(0.3f)).Model();
        p.Fill(Leaf(60, -170, 230, -110, 40, 8) | Many(5, i => Circle(90 + i * 28, -182 + i * 14, 9)), Cream.Mix(hide, 0.15f)).Shade(0.16f);
        p.Eye(56, -226, 4.4f);
        p.Part();
        // Before the random shift, the puffs' centres run from -144 to 120.
        p.Fill(Many(12, i => Puff(d.Near((i - 6) * 24, 6), -d.Between(0, 40), d.Between(24, 40), d.Between(16, 30), 7, d)), White).Shade(0.12f, 0.1f);
        p.Waterline(120);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(18, _ => Circle(d.Near(0, 150), -d.Between(20, 160), d.Between(3, 8))), White.Alpha(0.9f));
        }
    }
}
