/*
 * Draws three canes from left to right, each in its own leaning frame that ends with the loop
 * pass.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BambooClump : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(34);
        for (var i = -1; i <= 1; i++)
        {
            using var cane = p.At(i * 13, 0, d.Near(i * 5, 2), d.Between(0.75f, 1));
            var green = d.Pick(Lime, Green, Lime.Mix(Green, 0.5f));
            p.Fill(Box(-5, -230, 10, 231, 3), green).With(Many(7, j => Box(-6, -28 - j * 32, 12, 2.6f)), Forest).Round();
            // Three leaves to a joint, with joints alternating sides: j = 4 gives y = -190 and an
            // angle of 48 + 32 = 80.
            p.Fill(Many(12, j => Leaf(0, 0, 0, -d.Between(32, 44), 10).Turned((j / 3 % 2 * 2 - 1) * (48 + j % 3 * 32)).Moved(0, -222 + j / 3 * 32)), green.Darker(0.15f - i * 0.12f));
        }
    }
}
