/*
 * Draws five curved stems and then one flower head over each, with the kind setting the colour and
 * shape of the heads.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of steppe flowers: edelweiss, blue asters or red lilies.</summary>
internal sealed class SteppeBlooms(int kind = 0) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colour = kind switch { 1 => Violet.Lighter(0.2f), 2 => SteppeKit.Crimson, _ => Gold };
        p.Fill(Many(5, i => Curve(i * 10 - 20, 0, i * 16 - 36, -50, i * 22 - 46, d.Near(-90, 16)).Thick(4)), Green.Darker(0.2f));
        for (var i = 0; i < 5; i++)
        {
            // The x repeats the formula for the stem tips, while y alternates between -90 and -74
            // to give a ragged top.
            var (x, y) = (i * 22 - 46, -90 + (i % 2) * 16);
            p.Fill(kind == 2 ? Svg("M0 0L-14-22L0-12L14-22Z").Moved(x, y) : Star(x, y, 16, 7, kind == 1 ? 9 : 6), colour).With(Circle(x, y, 4), kind == 1 ? Gold : Orange).Shade(0.1f);
        }
    }
}
