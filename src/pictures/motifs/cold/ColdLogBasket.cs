/*
 * Draws handle, logs and basket in that order, so the basket front hides the foot of the pile.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A log basket by the stove, piled with birch logs.</summary>
internal sealed class ColdLogBasket : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        p.Stroke(Arch(-60, -170, 120, 120), Bark, 8);
        // Logs fill rows of three, odd ones raised by 6: i = 3 lands at (-80, -106). The end rings
        // repeat the formula, shifted by 6 and 13, and must change with it.
        p.Fill(Many(5, i => Box(-80 + i % 3 * 50, -130 + i / 3 * 30 - (i % 2) * 6, 60, 26, 12)), White).With(Many(10, i => Box(-76 + i * 16, -134 + i % 3 * 20, 8, 4, 2)), Ink).Lines(Many(5, i => Oval(-74 + i % 3 * 50, -117 + i / 3 * 30 - (i % 2) * 6, 8, 11)), Straw.Darker(0.2f), 3).Shade(0.14f);
        p.Fill(Svg("M-90-80H90L74 0H-74Z"), Bark.Lighter(0.1f)).Lines(Many(4, i => Line(-86, -64 + i * 18, 86, -64 + i * 18)), Bark.Darker(0.2f), 3).Shade(0.2f);
    }
}
