/*
 * Paints one side of the butterfly inside Both, which repeats it mirrored, then lays the body over
 * the wing roots that meet at the origin. The random tilt encloses both steps, so wings and body
 * turn together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big, bright butterfly.</summary>
internal sealed class Morpho : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var wing = p.Dice.Pick(Azure, Orange, Lemon, Pink, Mint, Coral, Violet);
        using var tilt = p.At(0, 0, p.Dice.Near(0, 40));
        p.Both(() =>
        {
            p.Fill("M0 0C50-8 78 20 60 50C40 76 8 50 0 0Z", Ink).With("M0 0C44-4 66 20 52 42C36 60 10 42 0 0Z", wing.Darker(0.12f)).With(Circle(38, 30, 7), Cream);
            // The squared term bends the row of spots: x is 85, 83 and 77 as y goes from -54 to
            // -26.
            p.Fill("M0 0C14-56 70-78 92-62C100-20 60 10 0 0Z", Ink).With("M0 0C16-48 56-66 74-56C80-22 52 2 0 0Z", Across(wing.Lighter(0.2f), wing)).With(Many(3, i => Circle(85 - i * i * 2, -54 + i * 14, 3.4f)), Cream);
            p.Stroke("M0-24Q6-52 20-58", Ink, 2.6f);
        });
        p.Fill(Line(0, -22, 0, 36).Limb(14, 13, 6), Bark);
    }
}
