/*
 * Picks one body and one fin colour for the whole shoal, then repeats a single fish drawing at
 * five fixed places and sizes, with a random tilt for each.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little shoal of silver bream swimming together; the origin is in its middle.</summary>
internal sealed class BreamShoal : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (silver, fin) = (d.Pick(Steel.Lighter(0.2f), Azure.Lighter(0.3f), Gold.Lighter(0.4f)), d.Pick(Gold, Coral, IslandTouches.Cobalt));
        foreach (var (x, y, s) in new[] { (-70f, -30f, 1f), (40f, -60f, 0.9f), (60f, 30f, 1.1f), (-40f, 50f, 0.85f), (120f, -10f, 0.7f) })
        {
            // The frame is disposed at the end of each pass, so the next fish is placed from the
            // shoal's middle and not from the previous fish.
            using var fish = p.At(x, y, d.Near(0, 6), s);
            p.Fill(Poly(-40, 0, -64, -18, -60, 18).Rounded(3), fin);
            p.Fill(Svg("M-44 0C-30-30 30-34 50 0C30 30-30 28-44 0Z"), silver).With(Many(3, i => Line(-20 + i * 14, -22, -20 + i * 14, 22).Thick(3)), Slate.Alpha(0.3f)).With(Svg("M-10-20Q4-34 20-22Z"), fin).Model();
            p.Eye(30, -4, 4);
        }
    }
}
