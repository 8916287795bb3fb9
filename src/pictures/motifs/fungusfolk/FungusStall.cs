/*
 * Builds the stall from back to front: post, counter, six goods, a sign, and then the roof in a
 * place of its own. The post reaches down to y -40 but the counter's top is at -56, so painting
 * the counter second hides its foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A market stall of the mushroom folk under a spotted cap, its counter heaped with what the wood gives.</summary>
internal sealed class FungusStall : Motif
{
    public override void Draw(Pen p)
    {
        var (d, cap) = (p.Dice, p.Dice.Pick(Red, Gold, Violet, Teal, Pink));
        p.Shadow(100);
        p.Fill(Box(-8, -160, 16, 120), Straw).Round();
        p.Fill(Box(-90, -56, 180, 56, 6), Wood).With(Many(6, i => Box(-84 + i * 30, -50, 2.5f, 46)), Bark.Alpha(0.5f)).With(Box(-90, -56, 180, 10), Wood.Lighter(0.3f)).Shade(0.2f);
        var goods = d.Pick(0, 1, 2);
        for (var i = 0; i < 6; i++)
        {
            var x = -74 + i * 29f;
            // The roll only shifts where the cycle starts, so each kind of goods appears twice:
            // with goods at 1 the cases run 1, 2, 0, 1, 2, 0.
            switch ((goods + i) % 3)
            {
                case 0:
                    p.Fill(Circle(x, -66, 12), d.Pick(Red, Violet, Blue)).With(Circle(x - 3, -70, 3), White.Alpha(0.6f)).Model();
                    break;
                case 1:
                    p.Fill(Svg("M-12 0C-12-16 12-16 12 0Z").Moved(x, -62), Bark.Lighter(0.2f)).With(Oval(x, -73, 11, 7), Bark).Shade(0.2f);
                    break;
                default:
                    p.Fill(Box(x - 5, -72, 10, 16), Cream).Round();
                    p.Fill(Svg("M-14-70C-14-90 14-90 14-70Z").Moved(x, 0), d.Pick(Orange, Gold, Red)).Shade(0.2f);
                    break;
            }
        }

        p.Fill(Box(50, -116, 44, 28, 4).Turned(8), Cream).Lines(Curve(58, -104, 68, -108, 78, -100), Bark, 2.4f).Shade(0.2f);
        p.Part();
        // Held until Draw ends, so the halo is placed from the roof too: its y of 40 at scale 0.85
        // lands at -116, between roof and counter.
        using var roof = p.At(0, -150, 0, 0.85f);
        p.MushroomCap(cap);
        p.Halo(0, 40, 60);
    }
}
