/*
 * Lays the features of the face over a single body shape, all tinted from one hide colour except
 * tusks, nose and eyes.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Walrus : Motif
{
    public override void Draw(Pen p)
    {
        var hide = p.Dice.Pick(Wood, Brick.Mix(Bark, 0.4f));
        p.Shadow(104);
        p.Fill("M-70-22L-112-34Q-104-18-110-2L-66-2Z", hide.Darker(0.2f));
        p.Fill("M-84-10C-66-60-20-72 2-94C6-150 84-150 86-98C100-50 88 0 40 0H-60Q-80 0-84-10Z", hide).Lines("M2-78Q18-56 40-56M-12-68Q4-42 30-40M-38-52Q-30-36-18-30", hide.Darker(0.25f), 2.4f).Shade(0.12f).Shine(0.04f);
        p.Fill("M10-30Q8-10-12 4H34Q40-12 36-30Z", hide.Darker(0.2f));
        // Tusks start at -86 and are painted before the whisker pads, whose lower edge at -79
        // covers their roots.
        p.Fill("M36-86Q34-50 44-30Q50-56 48-86ZM66-86Q66-52 74-34Q80-58 78-86Z", Cream);
        p.Fill(Oval(43, -93, 19, 14) | Oval(71, -93, 18, 14), hide.Lighter(0.5f)).With(Grounds.Specks(p.Dice, new(30, -97, 84, -84), 14, 1.2f), Bark);
        p.Fill(Oval(57, -106, 8, 5), Ink);
        p.Eye(36, -117, 4);
        p.Eye(70, -119, 4);
    }
}
