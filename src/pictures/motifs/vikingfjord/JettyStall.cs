/*
 * Paints a market booth from the back forwards: posts, board and planked front, then one kind of
 * goods, then the awning as a separate part. The goods number chooses the wares, and a negative
 * one leaves the choice to the dice. Wares are placed against the board's top edge at -90, so
 * moving the board means moving them too.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A trader's booth on the jetty under a striped awning: bolts of cloth, amber beads, pots or furs laid out on its board.</summary>
internal sealed class JettyStall(int goods = -1) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (awning, stripe) = (d.Pick(Red, Blue, Forest, Teal, Gold.Darker(0.1f)), Cream);
        p.Shadow(120);
        p.Stroke("M-100 0V-220M100 0V-220", Bark, 8);
        p.Fill(Box(-110, -90, 220, 20, 4), Wood.Lighter(0.1f)).Shade(0.3f);
        p.Fill(Box(-100, -70, 200, 70), Wood.Darker(0.2f)).Lines(Many(6, i => Line(-100 + i * 40, -70, -100 + i * 40, 0)), Bark, 2).Shade(0.2f);
        // Any number other than 0, 1 or 2 that gets here shows furs, since they are the default
        // case.
        switch (goods < 0 ? d.Count(0, 3) : goods)
        {
            case 0:
                foreach (var (x, dye) in new[] { (-70f, Red), (-30f, Blue), (10f, Gold), (50f, Forest) })
                {
                    p.Fill(Box(x - 18, -130, 36, 40, 6), dye).Lines(Line(x - 14, -110, x + 14, -110), dye.Darker(0.2f), 2).Round();
                }

                break;
            case 1:
                p.Fill(Many(20, i => Circle(-80 + i * 8.4f, -100 + (i % 3) * 3, 5)), Orange.Mix(Gold, 0.5f)).Shine(0.3f);
                // The absolute value bends the string into an arch: beads rise from -108 at i = 0
                // to -120 at i = 6, then fall to -110 at i = 11.
                p.Fill(Many(12, i => Circle(-60 + i * 10, -120 + Math.Abs(i - 6) * 2, 5)), Gold).Shine(0.3f);
                break;
            case 2:
                p.Fill(Svg("M-80-90Q-90-130-70-140H-40Q-20-130-30-90Z") | Svg("M-10-90Q-20-140 10-150Q40-140 30-90Z") | Svg("M50-90Q44-120 64-126Q84-120 80-90Z"), d.Pick(Brick, Teal, Wood)).Model();
                break;
            default:
                p.Fill(Puff(-40, -110, 50, 22, 6, d), FjordFolk.Fur).Shade(0.2f);
                p.Fill(Puff(40, -110, 44, 20, 6, d), Cream.Darker(0.15f)).Shade(0.2f);
                break;
        }

        p.Part();
        // Stripes step by 52 along the top but 54 along the hem, and widen from 20 to 22, to
        // follow the awning's flare.
        p.Fill("M-120-220H120L130-180H-130Z", awning).With(Many(5, i => Poly(-120 + i * 52, -220, -100 + i * 52, -220, -104 + i * 54, -180, -126 + i * 54, -180)), stripe).Shade(0.2f);
        // Six scallops, 44 wide and set 43.5 apart, overlap slightly and cover the hem from -130
        // to 131.5.
        p.Fill(Many(6, i => Svg("M0 0H44Q44 20 22 20Q0 20 0 0Z").Moved(-130 + i * 43.5f, -180)), awning.Darker(0.1f));
    }
}
