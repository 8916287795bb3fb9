/*
 * Paints a picnic from back to front: rug, open lid, thermos and sandwich, then the basket.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wicker picnic hamper with its lid up, a thermos and sandwiches peeping out on a rug.</summary>
internal sealed class BeachHamper : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rug = d.Pick(Red, Blue, Green, Plum);
        p.Fill(Poly(-130, 0, -90, -40, 130, -40, 110, 0), rug).Lines(Many(5, i => Line(-120 + i * 50, 0, -80 + i * 46, -40)), Cream.Alpha(0.7f), 5).Shade(0.1f);
        p.Fill(Poly(-70, -120, 60, -120, 74, -170, -56, -170), Straw.Darker(0.1f)).Lines(Many(4, i => Line(-66 + i * 4, -130 - i * 10, 64 + i * 3, -130 - i * 10)), Wood, 2).Shade(0.2f);
        // The thermos reaches down to y = -90, but the basket drawn later starts at -120 and hides
        // its lower half, so it seems to stand inside. Drawing the basket earlier would spoil
        // that.
        p.Fill(Box(-36, -150, 22, 60, 6), d.Pick(Red, Teal, Navy)).With(Box(-36, -150, 22, 12, 4), Steel).Round();
        p.Fill(Poly(0, -120, 40, -120, 20, -146), Cream).With(Box(2, -128, 36, 4), Lime);
        p.Fill(Box(-70, -120, 140, 80, 6), Straw).Lines(Many(6, i => Line(-70, -110 + i * 12, 70, -110 + i * 12)), Wood, 2.4f).With(Box(-10, -118, 20, 14, 3), Bark).Round();
    }
}
