/*
 * Builds wings, feelers and eyes as right-hand shapes that p.Both repeats on the left, with the
 * body laid over the middle.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pale green moon moth with long swallow tails, drawn to the lamps.</summary>
internal sealed class LunaMoth : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Picked outside the p.Both callbacks so that the two sides share one colour.
        var wing = d.Pick<Colour>(0xB8E8B0, 0xC8E6A0, 0xA8E0C8);
        p.Both(() =>
        {
            p.Fill("M6 10C30 20 44 40 40 70C44 90 50 110 62 130C40 120 26 100 20 80C10 60 4 40 6 10Z", wing.Darker(0.08f)).Lines("M8 14Q28 60 58 126", wing.Darker(0.3f), 2).Shade(0.14f);
            p.Fill("M6-4C20-40 60-64 96-54C100-24 80 6 50 14C30 18 14 12 6-4Z", wing).Lines("M8-2Q50-30 92-50", wing.Darker(0.25f), 2)
                .With(Circle(54, -16, 11), Gold.Lighter(0.2f)).With(Circle(54, -16, 6), Plum).Shade(0.12f).Shine(0.05f);
        });
        // Reaches 10 either side of the middle, which covers the wing roots at x = 6.
        p.Fill(Oval(0, 6, 10, 34), Cream.Mix(wing, 0.3f)).Shade(0.3f);
        p.Both(() => p.Stroke("M2-26Q12-50 26-56", Wood, 3));
        p.Both(() => p.Fill(Circle(5, -24, 4), Ink));
    }
}
