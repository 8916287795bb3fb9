/*
 * Plants five sprouts first, then paints the soil and the tray front over the feet of their stems.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SeedlingTray : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(96);
        for (var i = 0; i < 5; i++)
        {
            // Centres run from -68 to 68. Each pass rolls its own tilt and size, and the placement
            // ends with the pass.
            using var sprout = p.At(i * 34 - 68, -44, p.Dice.Near(0, 8), p.Dice.Near(1, 0.25f));
            p.Stroke("M0 0V-32", Lime, 4);
            p.Both(() => p.Fill(Leaf(0, -28, 22, -50, 20), i % 2 == 0 ? Green : Lime).Shade());
        }

        p.Fill(Box(-84, -52, 168, 14, 7), Bark.Darker());
        p.Fill(Box(-92, -46, 184, 47, 4), p.Dice.Pick(Wood, Teal, Blue)).Cast(Box(-92, -25, 184, 4)).With(Box(-26, -36, 52, 24, 4), Cream).With(Leaf(-14, -20, 14, -28, 12), Green).Shade(0.14f);
    }
}
