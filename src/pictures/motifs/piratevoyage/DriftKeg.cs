/*
 * Draws the keg inside a tilted frame and the water outside it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A keg bobbing in the swell, half awash, its bung stoppered tight.</summary>
internal sealed class DriftKeg : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Wood.Lighter(0.15f), Brick.Mix(Wood, 0.4f));
        // The lean is rolled around -14, so kegs differ slightly but tip the same way.
        using (p.At(0, -10, p.Dice.Near(-14, 8)))
        {
            p.Fill("M-80-90Q-96-50-80-10H80Q96-50 80-90Z", wood).Lines("M-60-90V-10M60-90V-10", Slate, 9).Lines("M-80-50H80", wood.Darker(0.3f), 2).Round();
            p.Fill(Oval(-80, -50, 14, 40), wood.Lighter(0.2f)).Lines(Oval(-80, -50, 14, 40), Slate, 4);
            p.Fill(Box(-6, -100, 12, 12, 3), Bark);
        }

        // The frame has closed by now, so the waterline stays level however far the keg leans.
        p.Waterline(96);
    }
}
