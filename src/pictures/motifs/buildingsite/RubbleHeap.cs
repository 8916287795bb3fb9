/*
 * Paints from back to front: the bent steel goes first so that the mound hides its lower ends,
 * then come bricks, pale slabs and a plank.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A heap of broken bricks and concrete, with bent steel sticking out of it.</summary>
internal sealed class RubbleHeap : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brick = d.Pick(Brick, Fittings.Terracotta, Brick.Lighter(0.15f));
        p.Shadow(120);
        p.Stroke(Many(Curve(-20, -60, -30, -110, -10, -130), Curve(30, -50, 50, -100, 40, -118)), Slate.Darker(0.1f), 3.4f);
        p.Fill(Svg("M-120 0Q-90-40-50-70Q-10-96 20-82Q60-70 90-40Q110-20 120 0Z"), Steel.Mix(Wood, 0.35f)).Model();
        p.Fill(Many(14, _ => Chunk()), brick).Shine(0.2f);
        p.Fill(Many(5, _ => Poly(0, 0, 24, -6, 30, 14, 6, 20).Rounded(3).Turned(d.Between(0, 90)).Moved(d.Between(-80, 60), d.Between(-50, -6))), (Colour)0xC9C2B8).Shade(0.3f);
        p.Fill(Box(-40, -98, 60, 12, 2).Turned(-18, -10, -92), Wood).Shine(0.2f);

        Shape Chunk()
        {
            // The position is drawn before the box because it is used twice, as corner and as
            // pivot. Each brick therefore tilts about its own corner instead of swinging away from
            // the heap.
            var (x, y) = (d.Between(-90, 70), d.Between(-70, -10));
            return Box(x, y, d.Between(16, 26), d.Between(9, 13), 2).Turned(d.Between(-40, 40), x, y);
        }
    }
}
