/*
 * Builds the boat from the rigging down to the water, so that each later layer hides the foot of
 * the one before. The constructor flag chooses between a mast with two sails and a smoking funnel;
 * cabin, hull and deck rail are common to both. The waterline is drawn last, over the hull.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A boat with a hull of wafer, a marshmallow cabin and a striped sail on a barley-sugar mast.</summary>
internal sealed class WaferBoat(bool sail = true) : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // All three picks come before the branch, so both versions take the same rolls from the
        // dice.
        var (canvas, stripe, trim) = (d.Pick(White, Confection.Vanilla), d.Pick(Confection.Cherry, Confection.Strawberry, Teal, Blue, Violet), d.Pick(Confection.Mint, Confection.Bubblegum, Confection.Lemonade));
        if (sail)
        {
            // The twelve slanted stripes start at -50 and climb by 24 to -314, which keeps them
            // within the mast, whose top is at -330.
            p.Fill(Box(-6, -330, 12, 290, 4), Confection.Caramel).Lines(Many(12, i => Line(-6, -50 - i * 24, 6, -60 - i * 24)), Confection.Caramel.Lighter(0.4f), 3).Round();
            var main = Svg("M10-320Q100-200 120-70H10Z");
            // Bands start at -290, -230, -170 and -110; the intersection with the sail trims their
            // 140 width to its curved edge.
            p.Fill(main, canvas).With(Many(4, i => Box(0, -290 + i * 60, 140, 28)) & main, stripe).Shade(0.2f).Shine(0.05f);
            var jib = Svg("M-12-300Q-80-170-110-70H-12Z");
            p.Fill(jib, canvas).With(Box(-120, -120, 110, 30), stripe).Shade(0.2f);
            p.Fill(Poly(6, -330, 56, -316, 6, -302), stripe);
        }
        else
        {
            p.Fill(Box(-60, -120, 30, 70, 4), White).Striped(SKRect.Create(-60, -120, 30, 70), stripe, 7).Round();
            p.Fill(Box(-64, -132, 38, 14, 6), Confection.Chocolate).Round();
            using (p.Finale(Movement.Bob))
            {
                p.Fill(Circle(-40, -156, 14) | Circle(-30, -180, 18), White.Exact.Alpha(0.65f));
            }
        }

        p.Part();
        p.Fill(Box(-20, -110, 110, 70, 18), trim).With(Many(2, i => Circle(12 + i * 40, -80, 12)), Azure.Lighter(0.3f)).Lines(Many(2, i => Circle(12 + i * 40, -80, 12)), White, 4).Shade(0.2f).Shine(0.05f);
        var hull = Svg("M-170-50H170Q150 10 110 16H-110Q-150 10-170-50Z");
        // Wafer grooves run at x = -170 to 168 in steps of 26, crossed by three at y = -30, -14
        // and 2.
        p.Fill(hull, Confection.Biscuit).With(Box(-180, -50, 360, 14), Confection.Biscuit.Lighter(0.3f))
            .Lines(Many(Many(14, i => Line(-170 + i * 26, -50, -170 + i * 26, 20)), Many(3, i => Line(-180, -30 + i * 16, 180, -30 + i * 16))), Confection.Caramel.Darker(0.15f), 3).Shade(0.3f);
        p.Fill(Box(-176, -58, 352, 12, 6), Confection.Chocolate).Shine(0.2f);
        p.Waterline(170);
    }
}
