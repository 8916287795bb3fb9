/*
 * Paints one of three kinds of produce, then the crate front over its lower ends, then the price
 * card and its stick.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A slatted crate heaped with okra, peppers or tomatoes, a chalked price card stuck in it.</summary>
internal sealed class OkraCrate(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = Straw.Mix(Wood, d.Between(0.3f, 0.6f));
        p.Shadow(100);
        // The remainder lets kind run past 2: 4 gives the peppers again. A negative kind such as
        // -1 keeps a negative remainder and reaches default, unless it divides by 3.
        switch (kind % 3)
        {
            case 0:
                p.Fill(Many(9, i => Leaf(-80 + i * 20, -80, -70 + i * 20 + d.Near(0, 8), -130 - i % 3 * 8, 10, 3)), Green.Mix(Lime, 0.3f)).Shade(0.25f);
                break;
            case 1:
                p.Fill(Many(7, i => Leaf(-70 + i * 24, -84, -50 + i * 24, -120 - i % 2 * 10, 14, 5)), Red).With(Many(7, i => Leaf(-74 + i * 24, -84, -60 + i * 24, -96, 5)), Green).Shade(0.25f);
                break;
            default:
                p.Fill(Many(6, i => Circle(-70 + i * 28, -96 - i % 2 * 10, 20)), Red.Mix(Coral, 0.3f)).With(Many(6, i => Star(-70 + i * 28, -112 - i % 2 * 10, 7, 3)), Green).Shade(0.25f);
                break;
        }

        // Slats start at -84, -56 and -28; at 20 high they leave gaps of 8 where the darker
        // backing shows.
        p.Fill(Box(-100, -90, 200, 90, 4), wood.Darker(0.35f)).With(Many(3, i => Box(-100, -84, 200, 20, 3).Moved(0, i * 28)), wood).Shade(0.16f);
        // The card turns about its own centre, (65, -132). The chalk strokes are given already
        // slanted, 6 down in 32 across, to match its tilt.
        p.Fill(Box(40, -150, 50, 36, 3).Turned(10, 65, -132), Ink.Lighter(0.1f)).Lines(BayouKit.Seg(48, -140, 80, -134) | BayouKit.Seg(48, -128, 70, -124), White, 3);
        p.Stroke(Line(60, -116, 56, -84), Wood, 4);
    }
}
