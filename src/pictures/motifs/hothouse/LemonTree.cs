/*
 * Draws a trunk in a tub, then a leafy crown hung with nine fruit, layering the leaves from dark
 * to light.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class LemonTree : Motif
{
    public override void Draw(Pen p)
    {
        var (d, fruit, tub) = (p.Dice, p.Dice.Pick(Lemon, Orange, Gold), p.Dice.Pick(Blue, Teal, Navy, Coral));
        p.Shadow(42);
        p.Stroke("M0-40Q-6-80 0-116M-2-90L-24-120M-1-96L22-122", Bark, 6);
        p.Fill(Box(-27, -46, 54, 44), tub).Lines("M-27-44L27-4M27-44L-27-4", tub.Lighter(0.3f), 3).Round(0.25f);
        p.Both(() => p.Fill(Box(24, -50, 7, 51, 2) | Circle(27.5f, -53, 4.5f), tub.Darker(0.2f)));
        // The crown starts a separate part with its own sway; the trunk and tub above stay outside
        // it.
        p.Part(Movement.Sway, 0, -60);
        p.Fill(Puff(0, -152, 62, 52, 11, d), Forest).Shade(0.14f);
        foreach (var green in new[] { Forest.Mix(Green, 0.5f), Green, Green.Mix(Lime, 0.6f) })
        {
            p.Fill(Many(22, i => Leaf(0, 0, 0, -22, 11).Turned(d.Near(0, 35)).Moved(0, -d.Between(8, 46)).Turned(i * 16.4f).Scaled(1.12f, 0.94f).Moved(0, -152)), green);
        }

        for (var i = 0; i < 9; i++)
        {
            // Steps of 137 degrees keep successive fruit apart while the radius grows from 16 to
            // 48.
            var at = Polar(0, -150, 16 + i * 4, i * 137);
            p.Fill(Oval(at[0], at[1], 7.4f, 8.6f), fruit).Model();
        }
    }
}
