/*
 * Paints stone, then limbs and head, then the shell over them, so only their outer parts show.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pond turtle sunning on a stone, its domed shell patterned in plates.</summary>
internal sealed class KoiPondTurtle : Motif
{
    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick(Forest.Lighter(0.2f), Bark.Lighter(0.2f), Green.Darker(0.2f));
        p.Shadow(80);
        p.Fill(Blob(-100, 0, -90, -30, 0, -40, 90, -30, 100, 0), Slate.Lighter(0.35f)).Model();
        p.Fill(Oval(-50, -40, 16, 10) | Oval(46, -40, 16, 10) | Svg("M50-56C70-60 90-70 100-64C104-54 90-50 60-46Z"), Lime.Darker(0.2f));
        // Each plate is a triangle 24 wide at the base and the step is also 24, so they stand edge
        // to edge from x -50.
        p.Fill(Svg("M-70-40C-70-100 60-100 60-40Z"), shell).With(Many(5, i => Poly(-50 + i * 24, -44, -40 + i * 24, -80, -26 + i * 24, -44)), shell.Lighter(0.25f)).Model();
        p.Eye(92, -64, 3);
    }
}
