/*
 * Paints upwards from the ground at y 0, towel first, so that the pole crosses it and the thatch
 * then covers the pole's top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A thatched beach umbrella on its pole, with a bright towel spread beneath.</summary>
internal sealed class StrawParasol : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var towel = d.Pick(Coral, IslandTouches.Aegean, Gold, Teal);
        p.Shadow(150);
        p.Fill(Poly(-120, 0, 80, 0, 100, -24, -100, -24), towel).With(Many(4, i => Box(-130 + i * 60, -26, 24, 30)), White.Alpha(0.6f)).Shade(0.2f);
        p.Stroke("M0 0V-250", Wood.Darker(0.2f), 9);
        var cone = Svg("M-150-210Q-70-300 0-310Q70-300 150-210Q140-200 120-204Q100-190 80-200Q60-190 40-200Q20-190 0-200Q-20-190-40-200Q-60-190-80-200Q-100-190-120-204Q-140-200-150-210Z");
        // Twelve ribs fan out from one point near the peak, their feet stepping 25 across from x
        // -140 to 135.
        p.Fill(cone, Straw.Mix(Wood, 0.35f)).Lines(Many(12, i => Line(0, -306, -140 + i * 25, -200)), Wood.Darker(0.2f), 2.4f).Model();
    }
}
