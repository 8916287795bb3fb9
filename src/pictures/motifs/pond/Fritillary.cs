/*
 * Draws one side's wings and antenna inside Both, then lays the body down the middle to cover the
 * wing roots. A random heading holds for the whole insect.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A butterfly with its wings open.</summary>
internal sealed class Fritillary : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var wing = p.Dice.Pick(Orange, Azure, Lemon, Pink, Violet, Coral);
        using var heading = p.At(0, 0, p.Dice.Between(-10, 50));
        p.Both(() =>
        {
            // The lower wing comes first so that the upper one overlaps it. The explicit Shape
            // array turns the path strings into shapes, which Scaled needs.
            foreach (var shape in new Shape[] { "M2 0C50-10 76 20 58 52C36 76 6 50 2 0Z", "M2-4C16-56 70-84 92-62C98-24 60 10 2 4Z" })
            {
                // The copy at 84 percent leaves the dark tone showing as a margin.
                p.Fill(shape, wing.Darker(0.6f)).With(shape.Scaled(0.84f), Outward(wing.Lighter(0.4f), wing));
            }

            p.Fill(Circle(56, -38, 10) | Circle(34, 30, 8), Cream).With(Circle(56, -38, 5) | Circle(34, 30, 4), Ink);
            p.Stroke("M2-30Q6-56 20-64", Ink, 3);
        });
        p.Fill(Oval(0, 6, 7, 32) | Circle(0, -28, 9), Ink).Shine(0.2f);
    }
}
