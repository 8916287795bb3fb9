/*
 * Draws the hearth from the wall forward: stonework, opening, fire, then mantel, garland and
 * stockings. The fire and its logs form a pulsing part of their own, which ends where the mantel
 * starts the next one. The garland's curve is kept because both the greenery and the baubles are
 * placed along it. The stockings come last and hang from the mantel's underside.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stone hearth with a fire in it, garlanded along its mantel and hung with four stockings.</summary>
internal sealed class StockingHearth : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Cream.Darker(0.12f), Steel.Mix(Straw, 0.5f), Peach.Darker(0.1f));
        p.Fill(Box(-170, -250, 340, 250), stone.Darker(0.1f))
            .With(Many(40, i => Box(-170 + i % 6 * 60 - i / 6 % 2 * 30, -250 + i / 6 * 36 + 2, 56, 32, 6)), stone.Lighter(0.12f)).Shade(0.1f);
        p.Fill(Arch(-100, -190, 200, 190), Down(Ink.Darker(0.5f), Bark.Darker(0.3f), Brick)).Shade(0.1f);
        p.Fill(Box(-190, -10, 380, 12, 3), Slate).Shine(0.25f);
        p.Fill(Box(-70, -24, 140, 12, 4), Ink.Lighter(0.1f));
        p.Part(Movement.Pulse, 0, -20);
        // The two smaller flames go first so that the tall one stands in front, and the logs are
        // then laid across their feet.
        p.Blaze(-34, -26, 76);
        p.Blaze(32, -26, 64);
        p.Blaze(0, -24, 110);
        p.Stroke("M-60-18L50-34", Bark, 16).Shine(0.1f);
        p.Stroke("M-46-32L60-16", Wood.Darker(0.15f), 16);
        using (p.Finale())
        {
            p.Glow(0, -40, 220, Orange, 0.34f);
        }

        p.Part();
        p.Fill(Box(-210, -282, 420, 32, 4), Wood.Darker(0.2f)).With(Box(-210, -282, 420, 10), Wood.Lighter(0.15f)).Shade(0.3f);
        var swag = Curve(-206, -262, -120, -236, 0, -244, 120, -236, 206, -262);
        // Every second leaf is turned by 180, so needles grow on both sides of the curve.
        p.Fill(swag.Studded(40, i => Leaf(0, 0, 16, -14, 9).Turned(i % 2 * 180)), WorkshopTouches.Pine).Shade(0.3f);
        var stations = swag.Stations(11);
        // The loop skips the first and last of the eleven stations, leaving the garland's ends
        // bare; the indexes need at least ten stations.
        for (var i = 1; i < 10; i++)
        {
            // Colours repeat in threes, starting with red at 1, azure at 2 and gold at 3.
            p.Fill(Circle(stations[i].X, stations[i].Y + 8, 6), i % 3 == 0 ? Gold.Exact : i % 3 == 1 ? Red.Exact : Azure.Exact);
            p.Halo(stations[i].X, stations[i].Y + 8, 18);
        }

        for (var i = 0; i < 4; i++)
        {
            var (wool, cuff) = (d.Pick(Red, WorkshopTouches.Holly, Navy, Gold, Teal), WorkshopTouches.Fur);
            // The local origin is at y -250, the mantel's lower edge, so each stocking tilts and
            // scales about its hanging point.
            using (p.At(-150 + i * 100, -250, d.Near(0, 4), d.Between(0.9f, 1.05f)))
            {
                p.Stroke("M0 0V14", Gold, 3);
                p.Fill("M-16 10H16V66Q18 92 46 92Q56 96 52 106Q46 116 26 114Q-16 112-16 76Z", wool)
                    .With(Many(3, k => Box(-30, 30 + k * 22, 100, 6)), cuff.Alpha(0.7f)).With(Svg("M16 86Q46 88 52 106L40 116Q20 110 16 96Z"), cuff.Mix(wool, 0.3f)).Shade(0.18f);
                // The cuff is painted last to cover the top of the wool and the lower end of the
                // loop.
                p.Fill(Box(-20, 8, 40, 18, 6), cuff).Shade(0.3f);
            }
        }
    }
}
