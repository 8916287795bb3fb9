/*
 * Paints an anchor leaning as one piece, with its shadow laid down before the lean.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Anchor : Motif
{
    public override void Draw(Pen p)
    {
        var iron = p.Dice.Pick(Navy, Slate, Teal.Darker());
        p.Shadow(60);
        using var lean = p.At(0, 0, p.Dice.Near(0, 14));
        p.Stroke(Circle(0, -164, 15), iron, 9);
        // The half outline starts at x = -1, so the mirrored halves overlap along the middle.
        p.Fill(Svg("M-1-150H8L9-26Q42-28 54-56L40-58L72-88L78-44L68-50Q52-6-1 4Z").Mirrored(), iron).Shade(0.05f).Shine(0.03f);
        p.Fill(Box(-42, -136, 84, 14, 7), Wood).Model();
        p.Stroke("M8-152C40-130 24-108 0-100S-26-74 0-66S26-48 12-38", Straw, 6);
    }
}
