/*
 * Builds stump, anvil, hammer and horseshoe from the ground up, and keeps the glow apart in a
 * pulsing finale.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The smith's anvil on its stump, a hammer resting on it and a horseshoe glowing red.</summary>
internal sealed class BlacksmithAnvil : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        p.Fill(Box(-50, -70, 100, 70, 10), d.Pick(WestTouches.Weathered, Bark)).Lines(Oval(0, -70, 50, 10), Wood.Lighter(0.2f), 4).Round();
        p.Fill("M-30-70L-20-100H20L30-70Z", WestTouches.Charcoal.Lighter(0.2f)).Round();
        p.Fill("M-70-100Q-70-130-40-130H70Q80-130 80-120V-100Z", WestTouches.Charcoal.Lighter(0.25f)).Shine(0.15f);
        p.Fill("M-70-130Q-110-126-120-112Q-90-104-70-104Z", WestTouches.Charcoal.Lighter(0.25f)).Shade(0.2f);
        p.Stroke("M-20-140L60-150", WestTouches.Timber, 8);
        p.Fill(Box(-40, -160, 34, 30, 4), Slate).Round();
        // The ends are 30 apart on a radius of 16 and the large arc is chosen, so the shoe is a
        // little over half a circle, open at the bottom. The glow below is centred close to its
        // middle.
        p.Stroke(Svg("M20-132A16 16 0 1 1 50-132"), Orange.Exact, 7);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(35, -136, 40, Orange, 0.5f);
        }
    }
}
