/*
 * Repeats one crate three times from the ground up, painting the loaves before the slats so that
 * the slats cross in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Slatted bread crates stacked three high, loaves showing through the slats.</summary>
internal sealed class BreadCrates : Motif
{
    public override void Draw(Pen p)
    {
        var (d, paint) = (p.Dice, p.Dice.Pick(Red, Blue, Teal, Orange, Green));
        p.Shadow(90);
        for (var i = 0; i < 3; i++)
        {
            // The frame closes at the end of each pass, so offsets don't add up: crates stand at
            // 0, -58 and -116, the top one pushed 8 to the right.
            using var crate = p.At(i == 2 ? 8 : 0, -i * 58);
            p.Fill(Many(4, k => Oval(-54 + k * 36, -36, 20, 15)), HomeDetails.Crust).Lines(Many(4, k => Line(-62 + k * 36, -40, -46 + k * 36, -44)), Cream.Alpha(0.7f), 2).Model();
            p.Fill(Box(-80, -56, 160, 8, 3) | Box(-80, -8, 160, 8, 3) | Box(-80, -56, 12, 56, 3) | Box(68, -56, 12, 56, 3) | Box(-80, -32, 160, 7, 3), i == 1 ? paint.Darker(0.15f) : paint).Shade(0.2f);
        }
    }
}
