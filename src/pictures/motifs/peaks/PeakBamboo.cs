/*
 * Draws either one cane with three shoots, returning early, or five canes with random lean and
 * height, using one shared green.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of bamboo, tall and leaning, or a few young shoots with one cane.</summary>
internal sealed class PeakBamboo(bool young = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = PeakTouches.Bamboo.Mix(p.Palette.Grass, 0.3f);
        p.Shadow(60);
        if (young)
        {
            p.Cane(Line(10, 0, 20, -220), 10, green);
            // Shoots grow to the right, 60, 76 and 92 high.
            p.Fill(Many(3, i => Poly(-60 + i * 44, 0, -48 + i * 44, -60 - i * 16, -36 + i * 44, 0)), Wood.Mix(Lime, 0.3f)).Lines(Many(6, i => Line(-60 + i * 22, -10 - i % 2 * 16, -40 + i * 22, -14 - i % 2 * 16)), Bark, 2).Shade(0.3f);
            return;
        }

        for (var i = 0; i < 5; i++)
        {
            var (x, lean, tall) = (-50 + i * 25f, d.Between(-30, 40), d.Between(230, 300));
            // Only 0.4 of the lean is used at half height, so the cane bends more near its top.
            p.Cane(Curve(x, 0, x + lean * 0.4f, -tall * 0.5f, x + lean, -tall), 11, green.Darker(i % 2 * 0.1f));
        }
    }
}
