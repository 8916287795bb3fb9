/*
 * Draws a rail first, then three pans in a loop and a ladle at the right, with one copper shade
 * picked for all the pans.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rail of copper pans and a ladle hanging from hooks, largest to smallest.</summary>
internal sealed class StationPans : Motif
{
    public override void Draw(Pen p)
    {
        var copper = p.Dice.Pick(Orange.Darker(0.15f), Brick.Lighter(0.2f));
        p.Fill(Box(-150, -240, 300, 12, 5), Slate).Shade();
        for (var i = 0; i < 3; i++)
        {
            // Gives x -100, -10, 80 with radii 46, 36, 26.
            var (x, r) = (-100 + i * 90, 46 - i * 10f);
            p.Stroke(Line(x, -228, x, -200), Slate, 4);
            p.Fill(Box(x - 6, -200, 12, 50, 4), Bark);
            // Centring at -150 + r keeps each pan's top at -150, where its handle ends.
            p.Fill(Circle(x, -150 + r, r), copper).With(Circle(x, -150 + r, r * 0.7f), copper.Lighter(0.15f)).Model();
        }

        p.Stroke(Line(140, -228, 140, -110), BrigadeKit.Chrome.Darker(0.2f), 6);
        p.Fill(Circle(140, -100, 16), BrigadeKit.Chrome.Darker(0.2f)).Shine();
    }
}
