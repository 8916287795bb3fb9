/*
 * Draws a clump of ribbon leaves, each a tapered shape around its own S-shaped backbone with a
 * pale vein along it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tuft of long ribbon leaves, as meadows grow on sandy shallows.</summary>
internal sealed class Seagrass : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = d.Pick<Colour>(0x5FAE5A, 0x79B84E, 0x4E9E6A, 0x8BBF4A);
        var blades = d.Count(7, 9);
        for (var i = 0; i < blades; i++)
        {
            // Blades shorten away from the middle: with eight, the first is 4 steps out and keeps
            // 1 - 4 / 8 * 0.7 = 0.65 of its rolled height.
            var (x, tall) = ((i - blades / 2f) * 9 + d.Near(0, 3), d.Between(120, 210) * (1 - Math.Abs(i - blades / 2f) / blades * 0.7f));
            var (lean, wave) = ((i - blades / 2f) * d.Between(9, 14), d.Pick(-10, 10) * d.Between(0.5f, 1));
            // The wave is added at 0.35 of the height and subtracted at 0.7, which bends the blade
            // both ways. The vein below repeats the first three points, so they must change
            // together.
            var blade = new Backbone(x, 0, x + lean * 0.3f + wave, -tall * 0.35f, x + lean * 0.7f - wave, -tall * 0.7f, x + lean * 1.2f, -tall);
            var shade = i % 3 * 0.1f;
            p.Fill(blade.Flesh(9, 10, 9, 7, 2), Down(green.Lighter(0.3f).Darker(shade), green.Darker(shade + 0.15f)))
                .Lines(Curve(x, 0, x + lean * 0.3f + wave, -tall * 0.35f, x + lean * 0.7f - wave, -tall * 0.7f), green.Lighter(0.5f).Alpha(0.45f), 1.4f);
        }
    }
}
