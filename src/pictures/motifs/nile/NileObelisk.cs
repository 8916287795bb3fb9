/*
 * Stacks plinth, shaft and gold cap upwards from y = 0, then adds a glow at the tip. The cap's
 * base repeats the shaft's top corners at (-30, -600) and (30, -600), so change them together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall rose-granite obelisk on a stepped plinth, its pointed cap sheathed in gold.</summary>
internal sealed class NileObelisk : Motif
{
    public override void Draw(Pen p)
    {
        var stone = p.Dice.Pick(Pink.Mix(Brick, 0.45f), NileKit.Sandstone.Mix(Brick, 0.3f), NileKit.Ochre.Mix(Brick, 0.2f));
        p.Shadow(90);
        p.Fill(Box(-80, -40, 160, 40, 3) | Box(-64, -70, 128, 32, 3), stone.Darker(0.15f)).Shade(0.25f);
        // Bands and discs share a step of 70, with discs offset by 30 so each falls in the gap
        // between two bands.
        p.Fill(Poly(-44, -70, -30, -600, 30, -600, 44, -70), Across(stone.Lighter(0.12f), stone, stone.Darker(0.2f)))
            .With(Many(6, i => Box(-20, -520 + i * 70, 40, 6)), stone.Darker(0.2f).Alpha(0.6f)).With(Many(5, i => Circle(0, -490 + i * 70, 7)), NileKit.Lapis.Alpha(0.7f));
        p.Fill(Poly(-30, -600, 0, -660, 30, -600), Gold).Shade(0.3f).Shine(0.3f);
        using (p.Finale())
        {
            p.Glow(0, -630, 60, Gold.Exact, 0.5f);
        }
    }
}
