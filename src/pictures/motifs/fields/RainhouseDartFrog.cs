/*
 * Draws a small frog on a leaf in a single pass, painting shadow and leaf at the motif's own
 * origin, then moving the origin up and layering legs, body, eyes and forelegs from back to front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tiny poison frog in bright warning colours, sitting up on a glossy leaf.</summary>
internal sealed class RainhouseDartFrog : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Skin and marks are picked as a pair, so only these five matches can occur.
        var (skin, marks) = d.Pick((Azure, Ink), (Gold, Ink), (Red, Navy), (Lime, Ink), (Orange, Ink));
        p.Shadow(80);
        p.Fill(Leaf(-110, -4, 110, -10, 36, 4), Forest.Lighter(0.15f)).Lines(Line(-100, -6, 100, -10), Lime, 3).Shine(0.08f, 0.3f);
        using var frog = p.At(0, -20);
        p.Fill("M-40 0C-50-10-30-24-20-12L-10 0ZM40 0C50-10 30-24 20-12L10 0Z", skin.Darker(0.15f));
        // Six spots in two rows of three: i = 4 is column 1, row 1, at (-2, -38).
        p.Fill("M-30 0C-34-40-10-64 10-62C34-60 40-36 30 0Z", skin).With(Many(6, i => Oval(-18 + i % 3 * 16, -20 - i / 3 * 18, 5, 4)), marks).Shade(0.14f).Shine(0.05f);
        p.Fill(Circle(-12, -60, 10) | Circle(14, -60, 10), skin);
        p.Eye(-12, -62, 6);
        p.Eye(14, -62, 6);
        p.Stroke("M-20 0V-24M20 0V-24", skin.Darker(0.2f), 7);
    }
}
