/*
 * Builds the cake upwards from the stand, each tier as sponge, dripping icing and sprinkles, then
 * adds candles and their glow. One shuffled list of icings supplies the colours, and it must hold
 * at least six because the bands use indexes 3 to 5.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A three-tiered birthday cake with drips of icing, sprinkles and lit candles on a stand; 230 tall.</summary>
internal sealed class BirthdayCake : Motif
{
    public override void Draw(Pen p)
    {
        var icings = p.Dice.Shuffled(HomeDetails.Icings);
        var sponge = p.Dice.Pick(Pink.Lighter(0.3f), Lemon.Lighter(0.3f), Mint.Lighter(0.2f));
        p.Shadow(110);
        p.Fill(Box(-10, -30, 20, 30) | Oval(0, -2, 50, 8) | Oval(0, -32, 120, 12), Steel.Lighter(0.2f)).Shine();
        foreach (var (i, (top, half)) in new[] { (-120f, 110f), (-190f, 80f), (-250f, 54f) }.Index())
        {
            // A tier rests on the top of the one below, so these values repeat the earlier tops
            // from the array; the first is the stand.
            var bottom = i == 0 ? -40f : i == 1 ? -120f : -190f;
            p.Fill(Box(-half, top, half * 2, bottom - top, 10), sponge).With(Box(-half, (top + bottom) / 2, half * 2, 6), icings[i + 3]).Round(0.3f);
            // The casts drop fractions: halves of 110, 80 and 54 give 7, 5 and 3 drips, with
            // lengths cycling through 22, 30 and 38.
            p.Fill(Box(-half - 3, top - 6, half * 2 + 6, 20, 10) | Many((int)(half / 14), k => Box(-half + 6 + k * 28, top, 14, 22 + k % 3 * 8, 7)), icings[i]).Shine();
            p.Fill(Many((int)(half / 10), k => Box(-half + 10 + k * 20, top + 34 + k % 2 * 12, 8, 3, 1.5f).Turned(k * 37, -half + 14 + k * 20, top + 35)), icings[(i + 4) % icings.Length]);
        }

        foreach (var x in new[] { -36f, -12f, 12f, 36f })
        {
            p.Fill(Box(x - 4, -290, 8, 40, 2), Cream).With(Many(3, k => Box(x - 4, -284 + k * 12, 8, 4)), icings[1]).Round();
            p.Blaze(x, -292, 20);
        }

        p.Halo(0, -300, 60);
    }
}
