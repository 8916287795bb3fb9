/*
 * Covers a gold mound with coins, then gems, then the crown, and ends with glints in a twinkling
 * scope.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A heap of coins and gems with a crown on top.</summary>
internal sealed class GoldHoard : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The scattered coins are held as one shape because it is drawn twice: a brick copy offset
        // by 1, 2 gives each lemon coin its dark edge, and fresh rolls would not line up.
        var coins = Many(46, _ => Oval(0, 0, 7, 4).Turned(d.Near(0, 30)).Moved(d.Near(0, 90), -d.Between(2, 66)));
        p.Shadow(104);
        p.Fill("M-104 0C-70-14-50-64 0-66C46-64 66-16 104 0Q0 10-104 0Z", Gold.Mix(Orange, 0.3f)).With(coins.Moved(1, 2), Brick).With(coins, Lemon).Shade(0.14f);
        foreach (var (x, y) in new[] { (-44, -18), (8, -30), (50, -12) })
        {
            p.Fill(Poly(-12, -4, -6, -11, 6, -11, 12, -4, 0, 10).Turned(d.Near(0, 30)).Moved(x, y), d.Pick(Red, Teal, Blue, Violet)).Shine(0.25f, 0.5f);
        }

        p.Fill(Poly(-22, -60, -30, -98, -13, -82, 0, -104, 13, -82, 30, -98, 22, -60), Gold).With(Box(-30, -70, 60, 7), Red).Shade(0.12f);
        using var glints = p.Finale(Movement.Twinkle);
        p.Fill(Many(5, i => Star(i * 30 - 60, -d.Between(20, 70), 10, 2, 4)), White.Exact);
    }
}
