/*
 * Draws the bare stand first and hangs the hats over its arms and pole, so their places must
 * follow if the stand moves.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hat stand hung with dressing-up hats: a pirate's tricorn, a witch's point and a cowboy's brim.</summary>
internal sealed class HatStand : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (first, second, _)) = (p.Dice, p.Paints());
        p.Shadow(70);
        p.Stroke("M0 0V-380M-60 0L0-30L60 0M-50-340L0-380L50-340", Bark, 12);
        p.Fill(Circle(0, -388, 14), Bark).Model();
        p.Fill("M-110-356Q-80-400-40-380Q-20-410 10-380L-10-336Q-60-346-110-356Z", Ink.Lighter(0.1f)).With(Circle(-40, -370, 8), White).Shade(0.15f);
        p.Fill("M40-330L70-440L100-330Z", Violet).With(Box(40, -346, 60, 12), Gold).Shade(0.15f);
        // The brim follows the crown because it has to cover the cone's flat base at -330; the
        // cowboy hat below is built in the same order.
        p.Fill(Oval(70, -326, 56, 10), Violet.Darker(0.2f));
        p.Fill("M-70-250Q-70-290-40-290H-20Q10-290 10-250Z", Wood).With(Box(-70, -262, 80, 10), first).Shade(0.15f);
        p.Fill(Oval(-30, -248, 70, 12), Wood.Darker(0.15f));
        // This loose strip hangs clear of the pole and takes the second paint, the hat band above
        // having used the first.
        p.Stroke("M30-230Q60-160 40-90", second, 18);
    }
}
