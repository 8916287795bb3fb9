/*
 * Builds a pile of three wheels from the ground up, then lays the cut pieces and a cream card over
 * them; y grows downwards, so heights are negative.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Whole wheels of cheese stacked high, the top one cut open.</summary>
internal sealed class CheeseStack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rind = d.Pick(Gold, Orange, Lemon.Darker(0.1f), Red);
        p.Shadow(96);
        for (var i = 0; i < 3; i++)
        {
            // Half-widths run 92, 82, 72. The second wheel's foot reaches y = -60, over the lid
            // below it, which spans -72 to -40, so the wheels must be drawn bottom first.
            var (x, y, w) = (d.Near(0, 6) - i * 6, -i * 62, 92 - i * 10);
            p.Fill(Box(x - w, y - 56, w * 2, 46, 14) | Oval(x, y - 12, w, 14), rind.Darker(i * 0.06f)).With(Box(x - w + 20, y - 46, 50, 10, 5), rind.Lighter(0.3f)).Round(0.3f);
            p.Fill(Oval(x, y - 56, w, 16), rind.Lighter(0.2f));
        }

        p.Fill(Poly(-72, -170, -2, -186, 20, -172), Lemon.Lighter(0.3f));
        p.Fill(Poly(20, -170, 90, -150, 96, -132, 30, -128), Lemon.Lighter(0.35f)).With(Circle(54, -142, 6) | Circle(74, -140, 4), Gold).Shade(0.15f);
        p.Fill(Box(-30, -96, 60, 28, 4), Cream).Lines("M-18-82H18", Ink, 3);
    }
}
