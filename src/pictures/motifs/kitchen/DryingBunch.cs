/*
 * Hangs seven items of one random kind on a string and finishes with a red tie over it. Onions and
 * chillies alternate down the string; lavender stems fan out from a single point on a shorter one.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Onions, chillies or lavender, hung from the origin.</summary>
internal sealed class DryingBunch : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var kind = p.Dice.Count(0, 2);
        p.Stroke(Line(0, -2, 0, kind == 2 ? 40 : 150), Wood, 5);
        for (var i = 0; i < 7; i++)
        {
            var side = i % 2 * 2 - 1;
            // The placement ends with each pass. Onions and chillies step down by 19 and tilt 34
            // degrees to alternate sides, with the seventh hanging straight; lavender turns from
            // -24 to 24 degrees.
            using var place = kind == 2 ? p.At(0, 30, i * 8 - 24) : p.At(0, 22 + i * 19, i == 6 ? 0 : side * 34);
            switch (kind)
            {
                case 0:
                    p.Fill("M0 0C4 16 24 18 24 38C24 62-24 62-24 38C-24 18-4 16 0 0Z", i % 3 == 0 ? Plum : HomeDetails.Crust).Lines("M0 8Q-18 36-6 56M0 8Q18 36 6 56", Cream.Alpha(0.4f), 2).Model();
                    break;
                case 1:
                    p.Fill("M-10 10Q0 2 10 10C16 36 8 60-8 74C-4 50-14 34-10 10Z", i % 3 == 1 ? Orange : Red).With(Oval(0, 6, 13, 8), Green).Model();
                    break;
                default:
                    p.Fill(Leaf(0, -10, 0, 110, 13), Green.Darker(i % 3 * 0.12f));
                    p.Fill(Many(10, k => Oval(k % 2 * 8 - 4, 88 + k * 6.5f + side * 8, 6, 7)), Violet.Darker(i % 3 * 0.1f));
                    break;
            }
        }

        p.Fill(Box(-10, 22, 20, 12, 4), Red);
    }
}
