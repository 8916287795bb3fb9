/*
 * Draws the block with its courses, bright cap, doorway and shaded face, then a halo at the peak.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Pyramid : Motif
{
    public override void Draw(Pen p)
    {
        // edge is the x of the near corner, thrown to the side away from the light; courses, cap
        // and shade are built on it too.
        var (stone, edge) = (p.Dice.Pick(Gold, Orange.Mix(Gold, 0.4f), Brick.Mix(Gold, 0.4f)), -p.LightSide * p.Dice.Between(14, 44));
        p.Fill(Poly(-112, 0, 0, -132, 112, 0, edge, 9), stone).Lines(Many(12, i => Line(-112, -i * 10, edge * (1 - i / 13f), 9 - i * 10.6f, 112, -i * 10)), stone.Darker(0.16f), 0.9f)
            .With(Poly(-30, -140, 30, -140, 24, -110, edge / 6, -108, -24, -110), Lemon).With(Poly(-9, 8, -7, -18, 7, -18, 9, 8).Moved(p.LightSide * 30, 0), Bark)
            .Cast(Poly(0, -133, edge, 10, -p.LightSide * 130, 10, -p.LightSide * 130, -133), 0.4f);
        p.Halo(0, -122, 34);
    }
}
