/*
 * Strings the line, then pegs five shuffled garments along it at equal steps, pairing them with
 * shuffled colours by index.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Laundry on a line whose ends are level with the origin.</summary>
internal sealed class WashingLine : Motif
{
    public override void Draw(Pen p)
    {
        p.Stroke("M-130 0Q0 36 130 0", Ink, 1.6f);
        var clothes = p.Dice.Shuffled<string>(
            "M-10 0H10L22 9L17 17L11 13V36H-11V13L-17 17L-22 9Z", "M-13 0H13L16 48H4L0 16L-4 48H-16Z", "M-8 0H8L7 14L20 46Q0 52-20 46L-7 14Z", "M-16 0H16V40H-16Z", "M-14 0h9v24l-9 7-5-6 5-5ZM5 0h9v24l-9 7-5-6 5-5Z");
        var paints = p.Dice.Shuffled<Colour>(Brights);
        for (var i = 0; i < clothes.Length; i++)
        {
            var x = i * 42 - 84;
            // This is the line's own curve, so pegs stay on it if both change together: 18 deep at
            // x = 0, about 10.5 at x = 84, where the garment also tilts by about 7.6 degrees.
            using var peg = p.At(x, 18 * (1 - x * x / 16900f), -x / 11f);
            p.Fill(clothes[i], paints[i].Lighter(0.12f)).With(Many(i % 3 * 2, j => Box(-30, 8 + j * 9, 60, 3.5f)), Cream).Shade(0.14f);
            p.Stroke("M-7-3v6M7-3v6", Straw, 2.4f);
        }
    }
}
