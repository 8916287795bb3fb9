/*
 * Paints a booth from back to front and fills it according to the wares given at construction.
 * Draw sets up the back wall and lit opening, calls Goods, and only then paints the counter,
 * pelmet and roof. Goods relies on that order, because its items are placed to reach the counter's
 * upper edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>What a market stall sells.</summary>
internal enum Wares
{
    Baubles,
    Gingerbread,
    Candles,
    /// <summary>
    /// Has no case of its own in Goods; the default branch draws it, as it would a value outside
    /// the enum.
    /// </summary>
    Toys,
}

/// <summary>A little wooden market booth with a snowy gabled roof, a striped pelmet and its wares on the counter.</summary>
internal sealed class YuleStall(Wares wares) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, stripe) = (d.Pick(Wood, Wood.Lighter(0.1f), Bark.Lighter(0.2f)), d.Pick(Red, WorkshopTouches.Holly, Navy));
        p.Shadow(170);
        p.Fill(Box(-150, -260, 300, 260), wood.Darker(0.25f)).Lines(Many(14, i => Line(-150 + i * 23, -260, -150 + i * 23, 0)), wood.Darker(0.4f), 2);
        p.Fill(Box(-130, -230, 260, 130), Down(Lamplight, Gold.Exact)).Shade(0.1f);
        using (p.Finale())
        {
            p.Glow(0, -160, 190, Lamplight, 0.35f);
        }

        // Must stay between the lit opening and the counter: candles and parcels end at -104, two
        // units below the counter's top at -106.
        Goods(p);
        p.Fill(Box(-170, -106, 340, 26, 4), wood.Lighter(0.2f)).Shade(0.3f);
        p.Fill(Box(-160, -80, 320, 80), wood).With(Many(7, i => Box(-150 + i * 44, -70, 36, 60, 4)), wood.Darker(0.15f)).Shade(0.2f);
        p.Part();
        // Eight scallops of radius 22 set 44 apart span -176 to 176, exactly the pelmet's width.
        p.Fill(Box(-176, -272, 352, 42) | Many(8, i => Circle(-154 + i * 44, -230, 22)), stripe).With(Many(4, i => Box(-154 + i * 88, -272, 44, 70)), Cream).Shade(0.2f);
        p.Fill("M-196-266L0-376L196-266Z", wood.Darker(0.3f)).Shade(0.3f);
        p.SnowCap(Svg("M-200-262L0-380L200-262"), 24, 10);
        p.Fill(Box(-60, -340, 120, 36, 6), Cream).With(Box(-50, -332, 100, 20, 3), stripe.Lighter(0.2f)).Shade(0.2f);
    }

    private void Goods(Pen p)
    {
        switch (wares)
        {
            case Wares.Baubles:
                for (var i = 0; i < 7; i++)
                {
                    // String and bauble share the i % 2 * 20 drop; the string ends one unit inside
                    // the ball's top, so the two must change together.
                    p.Stroke(Line(-110 + i * 36, -230, -110 + i * 36, -190 + i % 2 * 20), Ink, 1.5f);
                    // Steps of 3 modulo 10 give seven different indexes, 0, 3, 6, 9, 2, 5 and 8,
                    // so Brights needs ten entries.
                    p.Fill(Circle(-110 + i * 36, -178 + i % 2 * 20, 13), Brights[i * 3 % 10]).Model();
                }

                break;
            case Wares.Gingerbread:
                for (var i = 0; i < 5; i++)
                {
                    using (p.At(-100 + i * 50, -108, i % 2 * 10 - 5, 0.3f))
                    {
                        new GingerbreadMan().Draw(p);
                    }
                }

                break;
            case Wares.Candles:
                for (var i = 0; i < 6; i++)
                {
                    // Remainder comes before addition, giving heights 30, 43, 56, 69, 42 and 55.
                    var h = 30 + i * 13 % 40;
                    p.Fill(Box(-112 + i * 42, -104 - h, 20, h, 3), Brights[i * 7 % 10]).Round();
                    // The wick stands at the candle's middle, 10 in from its left edge, and at its
                    // top.
                    p.WickFlame(-102 + i * 42, -104 - h, 18);
                }

                break;
            default:
                p.Fill(Box(-100, -160, 40, 56, 6), Red).With(Circle(-80, -160, 14), Red).Round();
                p.Fill(Star(0, -140, 30, 13), Gold).Shade(0.2f);
                p.Fill(Box(50, -150, 56, 46, 4), Azure).With(Box(74, -150, 8, 46), Red).Shade(0.2f);
                break;
        }
    }
}
