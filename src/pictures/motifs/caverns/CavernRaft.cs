/*
 * Paints a raft and its rider from back to front: the stern lantern, the pole, the child, then the
 * logs and the waterline. The order matters because the logs must cover the foot of the child, the
 * stake and the pole. The whole motif uses the rocking movement.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A log raft poled along the underground stream by a child in a sou'wester, a lantern on a stake at the stern.</summary>
internal sealed class CavernRaft : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (logs, coat, hat) = (d.Pick(CavernTouches.Timber, Wood, Bark.Lighter(0.15f)), d.Pick(Red, Teal, Violet, Coral), d.Pick(Gold, Lemon, Orange));
        p.Stroke(Line(-120, -20, -130, -190), Wood, 6);
        p.Fill(Box(-146, -220, 32, 40, 6), CavernTouches.Brass).With(Box(-141, -214, 22, 28, 4), Lemon).Round();
        p.LampFlame(-130, -196, 9, 5);
        p.Stroke(Line(110, -300, 40, 40), Wood.Lighter(0.15f), 7);
        // The child is drawn around his own base, 30 above the origin; the logs start at -40 and
        // so hide the lowest 10 units of the coat.
        using (p.At(20, -30))
        {
            p.Fill(Svg("M-30 0C-40-50-30-100-20-110H20C30-100 40-50 30 0Z"), coat).Shade(0.2f);
            p.Fill(Curve(20, -96, 60, -120, 80, -150).Limb(18, 14) | Curve(-16, -90, 30, -60, 60, -40).Limb(16, 14), coat.Lighter(0.1f));
            p.Fill(Circle(82, -154, 10) | Circle(60, -40, 10), Peach);
            p.Fill(Oval(0, -140, 28, 30), Peach).Shade(0.12f);
            p.Eye(-8, -144, 4);
            p.Eye(12, -144, 4);
            p.Fill(Circle(-16, -132, 5) | Circle(22, -132, 5), Coral.Alpha(0.5f));
            p.Fill(Svg("M-40-150C-36-196 36-196 40-150L50-140H-50Z"), hat).Model();
        }

        // Each log sits 8 lower and is 4 shorter at either end, from 340 wide down to 300. At 14
        // thick they overlap by 6, leaving no gaps.
        p.Fill(Many(6, i => Box(-170 + i * 4, -40 + i * 8, 340 - i * 8, 14, 7)), logs).Lines(Many(2, i => Line(-130 + i * 240, -42, -130 + i * 240, 10)), Bark.Darker(0.2f), 5).Shade(0.25f);
        p.Waterline(180);
    }
}
