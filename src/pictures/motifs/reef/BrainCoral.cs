/*
 * Paints a large dome, then one about half its size on either side, each in a scaled frame.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class BrainCoral : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        Dome(-14, 1, d.Between(0.9f, 1.3f));
        Dome(d.Pick(62, -70), 0.52f, 1.1f);

        void Dome(float x, float scale, float tall)
        {
            using var place = p.At(x, 0, scale: scale);
            var colour = p.Polyps();
            // Ring 0 has 9 points, 25 degrees apart from -100 to 100; pushing out odd points makes
            // the folds wavy.
            var folds = Many(4, ring => Curve([.. Enumerable.Range(0, 9 + ring * 5).SelectMany(i => Polar(0, 4, 18 + ring * 18 + i % 2 * d.Between(5, 11), -100 + i * 200f / (8 + ring * 5)))]));
            p.Fill(Svg("M-78 0C-96-108 96-108 78 0Q0 14-78 0Z").Scaled(1, tall), colour).Lines(folds.Scaled(1, tall), colour.Darker(0.3f), 4.5f).Model();
        }
    }
}
