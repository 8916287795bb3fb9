/*
 * Fills a funnel with graded dust, crosses it with dark and light bands, and scatters loose puffs
 * at its foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A whirling dust devil, a tall funnel of ochre dust that leans with the wind.</summary>
internal sealed class RedDustDevil : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var dust = RedHues.Sandstone.Mix(RedHues.Dust, d.Between(0.55f, 0.8f));
        var funnel = Svg("M-10 0C-20-60-30-150-20-260C-30-300-80-330-110-360H110C80-330 40-300 30-260C30-150 20-60 10 0Z");
        // Nine dark bands step by 40 and six light ones by 56, so the two sets drift in and out of
        // step down the funnel.
        p.Fill(funnel, Down(dust.Lighter(0.1f), dust.Darker(0.1f), dust.Darker(0.25f)))
            .Lines(Many(9, i => Curve(-120, -360 + i * 40, 0, -350 + i * 40 + 16, 120, -366 + i * 40)), dust.Darker(0.25f).Alpha(0.45f), 5)
            .Lines(Many(6, i => Curve(-120, -340 + i * 56, -10, -330 + i * 56 + 10, 120, -346 + i * 56)), dust.Lighter(0.4f).Alpha(0.5f), 4).Shade(0.25f, 0.2f);
        // Each puff rolls x, y and radius in that order.
        p.Fill(Many(7, i => Circle(d.Between(-60, 60), d.Between(-40, 0), d.Between(8, 18))), dust.Alpha(0.7f));
    }
}
