/*
 * Draws paddles from a fixed list that starts at the ground and works upward, each in its own
 * turned and scaled frame so that spines and fruit follow it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A prickly pear of flat round paddles grown one from another, studded with spines and red fruit.</summary>
internal sealed class DryHousePricklyPear : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, fruit) = (d.Pick(Green, Lime.Darker(0.15f), Green.Mix(Teal, 0.3f)), d.Pick(Red, Plum.Lighter(0.2f), Coral));
        p.Shadow(80);
        (float X, float Y, float Turn, float Size)[] pads = [(0, -60, 0, 1), (-44, -150, -30, 0.8f), (46, -160, 28, 0.85f), (-10, -236, 6, 0.7f), (90, -240, 40, 0.6f)];
        // Order matters, since Take keeps the front of the list: with three pads the two highest
        // are dropped and the lower ones remain to support the shape.
        foreach (var (x, y, turn, size) in pads.Take(d.Count(3, 5)))
        {
            using (p.At(x, y, turn, size))
            {
                p.Fill(Oval(0, 0, 46, 62), skin).With(Many(12, i => Star(-24 + i % 3 * 24, -36 + i / 3 * 24, 5, 1.4f, 4)), Cream).Shade(0.2f).Shine(0.05f);
                p.Fill(Many(3, i => Oval(-20 + i * 20, -60 + Math.Abs(i - 1) * 8, 9, 12)), fruit).Model();
            }
        }
    }
}
