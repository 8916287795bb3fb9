/*
 * Draws the balls first and the basket over them, so its front hides their lower parts, then
 * trails a coral strand to a loose ball.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wicker basket heaped with balls of wool, one unrolling across the floor.</summary>
internal sealed class ColdYarnBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        foreach (var (x, y, r) in new[] { (-40f, -80f, 30f), (10f, -92f, 32f), (50f, -78f, 26f), (-10f, -110f, 26f) })
        {
            var wool = d.Pick(Brights);
            // Strands are half a radius apart and dip by the same amount: for r = 30 at y -80 the
            // ends lie at -110, -95, -80 and -65.
            p.Fill(Circle(x, y, r), wool).Lines(Many(4, i => Curve(x - r, y - r + i * r / 2, x, y - r / 2 + i * r / 2, x + r, y - r + i * r / 2)), wool.Darker(0.2f), 2).Model();
        }

        p.Fill(Svg("M-80-80H80L64 0H-64Z"), Straw).Lines(Many(4, i => Line(-76 + i * 2, -64 + i * 18, 76 - i * 2, -64 + i * 18)) | Many(7, i => Line(-60 + i * 20, -80, -48 + i * 16, 0)), Wood, 2.5f).Shade(0.2f);
        p.Stroke("M60-60Q110-40 100-10Q90 4 130 0", Coral, 4);
        p.Fill(Circle(132, -12, 12), Coral).Shine(0.2f);
    }
}
