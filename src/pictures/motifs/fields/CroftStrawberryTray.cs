/*
 * Stacks four punnets behind the front of a tray. Within each pass fruit comes before its punnet,
 * and the tray comes after the loop, so each nearer piece hides the bottom of what it holds.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shallow wooden tray of punnets heaped with strawberries.</summary>
internal sealed class CroftStrawberryTray : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var punnet = d.Pick(Green, Teal, Blue.Lighter(0.1f));
        p.Shadow(100);
        for (var i = 0; i < 4; i++)
        {
            var x = -78 + i * 52;
            // Berries run three to a row and seeds six to a row, with the same 12-unit row step:
            // seed j = 7 lands at x + 7, -70.
            p.Fill(Many(6, j => Svg("M0 12C-11 6-12-4-8-8Q0-11 8-8C12-4 11 6 0 12Z").Moved(x + 6 + j % 3 * 12, -58 - j / 3 * 12)), Red).With(Many(12, j => Circle(x + 2 + j % 6 * 5, -58 - j / 6 * 12, 1.2f)), Lemon).Model();
            p.Fill(Many(6, j => Star(x + 6 + j % 3 * 12, -67 - j / 3 * 12, 5, 2, 5)), Green.Darker(0.1f));
            p.Fill(Poly(x - 4, -50, x + 36, -50, x + 32, -28, x, -28), punnet).Lines(Many(3, j => Line(x + 6 + j * 10, -50, x + 6 + j * 10, -28)), punnet.Darker(0.2f), 2);
        }

        p.Fill(Box(-96, -34, 192, 34, 4), Wood).Lines("M-96-18H96", Bark, 3).Shade(0.14f);
    }
}
