/*
 * Draws the crystals first and the basket over them: they stand at y -80, below the rim at -90, so
 * the wicker hides their bases.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wicker basket of rough, unpolished crystals straight from the seam.</summary>
internal sealed class CavernGemBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wicker = d.Pick(Straw.Darker(0.2f), Wood, Orange.Darker(0.2f));
        p.Shadow(90);
        for (var i = 0; i < 5; i++)
        {
            p.Prism(-60 + i * 30, -80, d.Between(30, 60), 24, d.Near(0, 30), d.Pick(CavernTouches.Glows));
        }

        // Uprights are 20 apart at the rim but 18 at the base, so they lean in with the sides: the
        // last runs from x 80 to 74.
        p.Fill(Svg("M-100-90H100L80 0H-80Z"), wicker).Lines(Many(4, i => Line(-96, -76 + i * 20, 96, -76 + i * 20)), wicker.Darker(0.3f), 3).Lines(Many(9, i => Line(-80 + i * 20, -90, -70 + i * 18, 0)), wicker.Darker(0.2f), 2).Round();
        p.Stroke(Svg("M-100-90C-80-150-40-140-30-96"), wicker.Darker(0.2f), 9);
    }
}
