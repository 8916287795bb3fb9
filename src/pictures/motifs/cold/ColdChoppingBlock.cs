/*
 * Builds the scene in fixed coordinates, the axe after the block and the snow last, with p.Dice
 * feeding only the snow puff.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A chopping block with the axe bitten into it and split logs tumbled round.</summary>
internal sealed class ColdChoppingBlock : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        p.Fill(Box(-50, -80, 100, 80, 10), Bark).Lines("M-30-70V-6M0-74V-4M30-70V-8", Bark.Darker(0.25f), 3).Round(0.3f);
        // The rings shrink from 40 by 11 to 28 by 8 and 16 by 5; i = 4 would already give a
        // negative radius.
        p.Fill(Oval(0, -80, 50, 14), Straw).Lines(Many(3, i => Oval(0, -80, 40 - i * 12, 11 - i * 3)), Wood, 2);
        p.Fill(Poly(-10, -100, 20, -112, 26, -76, -4, -74), Steel).Shade(0.2f);
        p.Stroke("M12-100L80-156", Wood, 7);
        p.Fill(Poly(-110, 0, -76, -26, -56, -6, -90, 4) | Poly(60, 2, 70, -30, 110, -20, 100, 4), Straw.Darker(0.1f)).Lines("M-100-2L-70-22M70-2L76-24", Bark, 2).Shade(0.2f);
        p.Fill(Puff(0, -88, 46, 8, 6, p.Dice), White);
    }
}
