/*
 * Paints the bowl's inside and batter, then the whisk, and the front wall last, so the whisk
 * appears to stand in the batter.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class MixingBowl : Motif
{
    public override void Draw(Pen p)
    {
        var glaze = p.Dice.Pick(HomeDetails.Glazes);
        p.Shadow(70);
        p.Fill(Oval(0, -86, 88, 18), glaze.Darker(0.3f)).With(Oval(0, -78, 78, 16), Lemon);
        p.Stroke(Many(3, i => Oval(28, -106, 4 + i * 8, 34).Turned(32, 28, -106)), Slate, 3);
        p.Stroke("M46-136L70-174", Red, 12);
        // The front rim dips to -71 in the middle, leaving the batter in view.
        p.Fill("M-88-86Q0-56 88-86C86-30 56-12 36-8V1H-36V-8C-56-12-86-30-88-86Z", glaze).Glazed(p.Dice, -38).Round();
    }
}
