/*
 * Paints a fountain from the ground up: basin, water, column, bowl and spout, with the falling
 * water added last inside the finale. The parts share fixed heights, so moving one means moving
 * its neighbours and the water too.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The square's stone fountain: a wide basin, a fluted column and a bowl that spills into it.</summary>
internal sealed class VineyardFountain : Motif
{
    public override void Draw(Pen p)
    {
        var stone = p.Dice.Pick(Vintage.Honey.Darker(0.1f), 0xD9A77A, Steel.Darker(0.1f));
        p.Shadow(110);
        p.Fill(Box(-100, -60, 200, 60, 10), Down(stone.Lighter(0.1f), stone.Darker(0.15f))).Lines(Many(4, i => Line(-50 + i * 34, -60, -50 + i * 34, 0)), stone.Darker(0.25f), 2).Shade(0.15f);
        p.Fill(Oval(0, -60, 100, 14), Azure.Mix(Teal, 0.4f)).Shine(0.2f);
        p.Fill(Box(-14, -150, 28, 90), stone).Lines(Many(3, i => Line(-8 + i * 8, -150, -8 + i * 8, -60)), stone.Darker(0.2f), 2).Round();
        p.Fill(Svg("M-60-150H60Q50-124 0-124Q-50-124-60-150Z"), stone.Lighter(0.05f)).Shade(0.2f);
        p.Fill(Box(-6, -190, 12, 40, 4), stone).Round();
        using (p.Finale(Movement.Pulse))
        {
            // The outer streams leave the bowl's rim near y -150 and end at -64, just above the
            // basin's water at -60; the inner pair rises from the spout's top at -190 and drops
            // back to the bowl.
            p.Stroke(Svg("M-58-148Q-70-110-70-64M58-148Q70-110 70-64M0-190Q-20-200-40-152M0-190Q20-200 40-152"), Azure.Lighter(0.5f).Alpha(0.85f), 5);
        }
    }
}
