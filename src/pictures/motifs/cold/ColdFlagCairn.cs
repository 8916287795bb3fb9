/*
 * Plants the pole first, then heaps stones and snow over its foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cairn of stones built by the party, a pennant streaming from its pole.</summary>
internal sealed class ColdFlagCairn : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var flag = d.Pick(Red, Teal, Gold, Blue);
        p.Shadow(70);
        p.Stroke("M0-74V-250", Bark, 5);
        p.Fill("M2-248C40-256 70-230 112-236C88-214 50-206 2-204Z", flag).Lines("M2-226C40-234 70-222 100-224", White, 5).Shine();
        // Here i / 4 is the row and i % 4 the column, giving rows of 4, 4 and 2 that grow
        // narrower. For i = 9 that is row 2, column 1: x about -8, y = -80 and a half-width of 16.
        var stones = Many(10, i => Oval((i % 4 - 1.5f) * (36 - i / 4 * 10) + d.Between(-4, 4), -14 - i / 4 * 30 - (i >= 8 ? 6 : 0), 24 - i / 4 * 4, 16));
        p.Fill(stones, Slate.Lighter(0.25f)).Lines(Many(6, i => Line(-50 + i * 20, -14 - i % 3 * 26, -36 + i * 20, -14 - i % 3 * 26)), Slate.Darker(0.1f), 2).Model();
        p.Fill(Puff(0, -76, 30, 9, 5, d), White);
    }
}
