/*
 * Grows the plant by recursion: Pad draws its child pads first, each in a nested place, then
 * itself, so a parent is painted over its children's joints and sizes shrink with depth.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PricklyPear : Motif
{
    public override void Draw(Pen p)
    {
        var (d, green, fruit) = (p.Dice, p.Dice.Pick(Green, Teal, Lime.Darker(0.12f), Plum.Mix(Violet, 0.5f)), p.Dice.Pick(Red, Gold, Pink, Orange));
        p.Shadow(56);
        Pad(2);

        void Pad(int generations)
        {
            for (var side = -1; side <= 1 && generations > 0; side += 2)
            {
                // The first pad gets two children; each of those tries both sides with a chance of
                // 0.55, so a plant has three to seven pads.
                if (generations == 2 || d.Chance(0.55f))
                {
                    using var joint = p.At(side * 15, -62, side * d.Between(16, 46), d.Between(0.68f, 0.86f));
                    Pad(generations - 1);
                }
            }

            p.Fill(Oval(0, -80, 7, 11) | Oval(17, -73, 6, 9), fruit).Shade();
            p.Fill("M-10 1C-46-30-34-76 0-76C34-76 46-30 10 1Z", green.Lighter(d.Between(0, 0.18f))).With(Many(7, i => Star(i % 3 * 16 - 16, -60 + i * 6.5f, 4, 1, 3)), Cream).Model();
        }
    }
}
