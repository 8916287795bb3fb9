/*
 * Rolls for cup or mug once, then lets that choice steer the saucer, handle, body and rim so they
 * agree.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cup on its saucer, or a mug.</summary>
internal sealed class Teacup(bool hot = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (glaze, mug) = (p.Dice.Pick(HomeDetails.Glazes), p.Dice.Chance(0.35f));
        // These repeat the rim height and half width written in the body paths below, so a changed
        // path needs matching numbers here or the drink will not fit the opening.
        var (top, half) = mug ? (-122, 54) : (-92, 66);
        p.Shadow(mug ? 66 : 92);
        if (!mug)
        {
            p.Fill(Oval(0, -10, 94, 19), glaze.Darker(0.1f)).With(Oval(0, -13, 86, 13), glaze.Lighter(0.35f)).Cast(Oval(6, -11, 48, 9));
        }

        p.Stroke(mug ? "M50-98C102-106 102-30 50-34" : "M58-76C104-88 98-34 44-36", glaze.Darker(0.1f), 12);
        p.Fill(mug ? "M-54-122H54V-14Q54 3 0 3T-54-14Z" : "M-66-92H66C66-36 44-10 0-10S-66-36-66-92Z", glaze).Glazed(p.Dice, -52).Round();
        p.Fill(Oval(0, top, half, 14), Cream).With(Oval(0, top + 3, half - 8, 9), HomeDetails.Chocolate.Lighter(0.1f));
        if (hot)
        {
            p.Vapour(0, top - 6);
        }
    }
}
