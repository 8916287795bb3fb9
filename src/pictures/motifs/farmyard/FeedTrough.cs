/*
 * Draws the trestle legs, one of three fillings, then the trough's front over the filling's lower
 * edge. That order makes the food or water seem to lie inside.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long wooden trough on trestle legs, brimming with mash, water or turnips.</summary>
internal sealed class FeedTrough : Motif
{
    public override void Draw(Pen p)
    {
        var (d, wood) = (p.Dice, p.Dice.Pick(Wood, Bark, Wood.Darker(0.15f)));
        p.Shadow(100);
        p.Stroke("M-84 0L-70-40L-56 0M56 0L70-40L84 0", wood.Darker(0.2f), 8);
        switch (d.Count(0, 2))
        {
            case 0:
                p.Fill(Oval(0, -74, 86, 9), Azure.Lighter(0.2f));
                break;
            case 1:
                // Each green top is centred on its turnip and uses the same i % 2 step, so the two
                // rise and fall together.
                p.Fill(Many(6, i => Circle(-70 + i * 28, -78 - i % 2 * 6, 15)), Violet.Lighter(0.2f)).With(Many(6, i => Box(-76 + i * 28, -92 - i % 2 * 6, 12, 8, 3)), Lime).Model();
                break;
            default:
                p.Fill(Puff(0, -76, 88, 12, 9, d), Straw.Darker(0.15f)).Shade(0.2f);
                break;
        }

        p.Fill("M-100-76H100L86-30H-86Z", wood).Lines("M-96-62H96M-92-46H92", wood.Darker(0.25f), 2.5f).With(Box(-100, -80, 200, 8), wood.Lighter(0.2f)).Shade(0.15f);
    }
}
