/*
 * Draws either instrument from one set of neck, pegs and strings, changing the body by a
 * one-in-four chance of a banjo.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A guitar or a banjo, stood upright.</summary>
internal sealed class Guitar : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, banjo) = (p.Dice.Pick(Gold, Teal, Coral, Blue, Orange, Pink, Green), p.Dice.Chance(0.25f));
        // The path string converts to the shape type that Circle returns, so both branches serve
        // as fill and outline.
        var body = banjo ? Circle(0, -44, 44) : "M0-112C34-114 38-90 29-72C54-40 48 0 0 0C-48 0-54-40-29-72C-38-90-34-114 0-112Z";
        p.Fill(body, banjo ? Lemon.Lighter(0.4f) : Outward(paint.Lighter(0.4f), paint)).Lines(body, paint.Darker(0.3f), banjo ? 16 : 5).Shade(0.1f);
        p.Fill(Circle(0, -68, banjo ? 0 : 16), Cream).With(Circle(0, -68, 12), Ink);
        p.Fill(Box(-6.5f, -182, 13, 100), Bark).Lines(Many(10, i => Line(-7, i * 10 - 178, 7, i * 10 - 178)), Straw, 1);
        // The remainder picks the side, -13 or 13, and whole-number division the row: -202, -194
        // or -186.
        p.Fill(Many(6, i => Circle(i % 2 * 26 - 13, i / 2 * 8 - 202, 3)), Gold);
        p.Fill(Box(-10, -208, 20, 28, 4) | Box(-16, -34, 32, 7, 2), paint.Darker(0.4f));
        p.Stroke("M-4-190V-31M0-190V-31M4-190V-31", Cream, 0.8f);
    }
}
