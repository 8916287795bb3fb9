/*
 * Draws a firefighter in one of two scrubbing poses: pose 1 reaches low and adds a bucket, while
 * any other value reaches high without one. The sponge and suds follow the figure so that they lie
 * over the glove.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A firefighter in rolled sleeves scrubbing with a big yellow sponge, suds flying.</summary>
internal sealed class EngineWasher(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(56);
        var shirt = d.Pick(Navy.Lighter(0.1f), Teal.Darker(0.2f), Slate);
        p.Firefighter(pose == 1 ? 14 : -6, (-20, -10), pose == 1 ? (70, -40) : (50, -150), coat: shirt, cap: true, helmet: BrigadeKit.Engine, held: () =>
        {
            if (pose == 1)
            {
                p.Fill(Svg("M-18 8H18L14 44H-14Z").Moved(-20, -4), Azure).Round();
                p.Fill(Puff(-20, 2, 20, 10, 6, d), White.Alpha(0.95f));
            }
        });
        // Each sponge centre is 68 above the matching hand point, as in -40 to -108 and -150 to
        // -218, so change the two together.
        var (x, y) = pose == 1 ? (70f, -108f) : (50f, -218f);
        p.Fill(Box(x - 20, y - 14, 40, 28, 8).Turned(-20, x, y), Lemon).Shade(0.3f);
        p.Fill(Many(5, _ => Circle(x + d.Near(0, 50), y + d.Near(-10, 40), d.Between(5, 11))), White.Alpha(0.8f)).Shine(0.3f);
    }
}
