/*
 * Draws a low banded body over its short legs, then the tongue and eye, with one rolled skin tone
 * for body and legs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stumpy blue-tongued skink in bold bands, poking out its bright blue tongue.</summary>
internal sealed class BlueTongue : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Straw.Darker(0.15f), Peach.Darker(0.25f), Steel.Darker(0.2f));
        p.Shadow(90);
        p.Stroke(Many(Line(-40, -12, -50, 0), Line(30, -12, 40, 0)), skin.Darker(0.3f), 7);
        p.Fill(Blob(-110, -10, -60, -30, 40, -34, 90, -20, 100, -6, 20, -4, -60, -2), skin).With(Many(6, i => Box(-80 + i * 26, -36, 12, 36)), Bark.Darker(0.1f)).Shade(0.25f);
        // The point at 120, -2 cuts back between two tips at x 126 to make the fork.
        p.Fill(Svg("M100-12L126-8L120-2L126 2L100-4Z"), Blue.Lighter(0.1f));
        p.Eye(84, -20, 2.4f);
    }
}
