/*
 * Draws canes and a winding stem, then leaves, then fruit over them, and ends with a reduced pot
 * in front.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class TomatoVine : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(36);
        p.Stroke("M-12-40L0-204M12-40L-2-204", Straw.Darker(0.1f), 3);
        p.Stroke("M0-40Q16-70 0-100T2-180", Forest, 3.4f);
        for (var i = 0; i < 7; i++)
        {
            using var branch = p.At(0, -62 - i * 18, flip: i % 2 == 0);
            p.Fill(Many(3, k => Leaf(14, -6, 46 - i, -10, 15).Turned(k * 42 - 52, 14, -6)) | Line(0, 0, 16, -7).Thick(2.4f), Green.Darker(d.Between(0, 0.25f)));
        }

        for (var i = 0; i < 6; i++)
        {
            // Even fruit hang left and odd ones right, each 4 below the branch of the same index;
            // the top two stay orange.
            var (x, y) = ((i % 2 * 2 - 1) * d.Between(10, 20), -66 - i * 18);
            p.Fill(Oval(x, y, 11, 10), i < 4 ? Red : Orange).With(Star(x, y - 8, 7, 2), Forest).Model();
        }

        // This placement lasts until the method returns, so anything drawn after it would shrink
        // too.
        using var pot = p.At(0, 0, scale: 0.64f);
        p.Planter();
    }
}
