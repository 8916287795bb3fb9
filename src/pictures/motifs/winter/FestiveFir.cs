/*
 * Stacks four shrinking tiers from the bottom up, each with its garland and baubles, and sets a
 * star on the topmost.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FestiveFir : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Box(-10, -30, 20, 31), Bark).Round();
        for (var i = 0; i < 4; i++)
        {
            // The tiers start at -20, -70, -116 and -158, with scales from 1 down to 0.43. The
            // frame is disposed on each pass, so the scales don't multiply up.
            using var tier = p.At(0, -20 - i * (52 - i * 2), scale: 1 - i * 0.19f);
            var (first, second, _) = p.Paints();
            p.Fill("M0-100Q36-36 90-8Q70 2 56-4Q44 10 26 1Q12 12 0 3Q-12 12-26 1Q-44 10-56-4Q-70 2-90-8Q-36-36 0-100Z", Down(Forest.Darker(), Forest.Mix(Green, i * 0.25f)))
                .Lines(i % 2 == 0 ? "M-66-24Q0 0 46-46" : "M66-24Q0 0-46-46", i < 2 ? Gold : Cream, 3.5f).Shade(0.14f);
            for (var k = 0; k < 5; k++)
            {
                var (x, y) = (k * 30 - 60, -8 - k % 2 * 22);
                p.Fill(Circle(x, y, 4), k % 2 == 0 ? first.Lighter(0.15f) : second.Lighter(0.15f)).Shine(0.2f, 0.6f);
                p.Halo(x * 0.8f + 12, y - 10, 11);
            }
        }

        p.Part();
        p.Fill(Star(0, -206, 21, 9.5f), Gold.Exact).Shine();
        p.Halo(0, -206, 50);
    }
}
