/*
 * Mirrors half a body, then hands wing, eye, spectacle ring and foot to Both, which draws them for
 * the two sides, and ends with the beak over the inner edges of the rings.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An owl in spectacles.</summary>
internal sealed class ScholarOwl : Motif
{
    public override void Draw(Pen p)
    {
        var plume = p.Dice.Pick(Wood, Slate, Bark.Lighter(0.15f));
        p.Shadow(56);
        // The feather marks form two staggered rows: four at y = -60, then three at y = -40
        // shifted 8 right.
        p.Fill(Svg("M-1-150Q24-152 50-172Q56-150 52-128C72-70 58-4 20-4H-1Z").Mirrored(), plume).With(Oval(0, -44, 38, 46), Straw)
            .Lines(Many(7, i => Svg("M-6 0q6 8 12 0").Moved(i % 4 * 16 - 24 + i / 4 * 8, -60 + i / 4 * 20)), Bark, 2.4f).Model();
        p.Both(() =>
        {
            p.Fill(Leaf(50, -100, 44, -10, 34, -8), plume.Darker(0.25f));
            p.Fill(Circle(23, -116, 23), Cream).With(Circle(22, -116, 13), Gold);
            p.Eye(22, -116, 8);
            p.Stroke(Circle(24, -116, 22), Red, 3.5f);
            p.Fill(Oval(18, -3, 13, 6), Orange);
        });
        p.Fill(Poly(-8, -104, 8, -104, 0, -84).Rounded(3), Orange);
    }
}
