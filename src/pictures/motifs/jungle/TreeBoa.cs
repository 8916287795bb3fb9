/*
 * Builds the snake from three tapered lengths painted in order from tail to neck, then covers the
 * neck and the root of the tongue with the head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snake looped over a bough that runs along y = 0.</summary>
internal sealed class TreeBoa : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, mark) = p.Dice.Pick((Gold, Brick), (Lime, Cream), (Coral, Ink));
        Coil("M-70 70Q-52 50-60 10C-62-28-32-28-34 10", 5, 18);
        // Each length starts at the point and width where the last one ended, here (-34, 10) and
        // 18. Change both sides of a join together.
        Coil("M-34 10C-38 66-2 66-4 10C-6-30 26-30 24 10", 18, 21);
        Coil("M24 10C18 60 20 100 46 98Q64 94 68 72", 21, 16);
        p.Stroke("M100 68h14l6-5M114 68l6 5", Red, 2);
        p.Fill(Line(70, 64, 92, 66).Limb(29, 19), skin).Lines("M80 71q10 4 21-2", Bark, 1.6f).Shade();
        p.Eye(78, 60, 4.4f);

        void Coil(Shape spine, float from, float to) => p.Fill(spine.Limb(from, to), skin).With(spine.Studded(9, _ => Star(0, 0, 6, 4, 2)), mark).Shade(0.06f, 0.16f);
    }
}
