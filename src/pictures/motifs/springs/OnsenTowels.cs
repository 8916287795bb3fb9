/*
 * Draws a two-post rail first, then three towels over it and the clogs last, so later fills
 * overlap earlier ones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bamboo rail hung with bright towels drying in the steam, a pair of wooden clogs beneath.</summary>
internal sealed class OnsenTowels : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bamboo = ((Colour)0x9DBA4E).Darker(0.1f);
        p.Shadow(110);
        p.Fill(Box(-120, -180, 12, 180, 4) | Box(108, -180, 12, 180, 4), bamboo).Round();
        p.Fill(Box(-130, -180, 260, 12, 6), bamboo).Lines(Many(3, i => Line(-70 + i * 70, -180, -70 + i * 70, -168)), bamboo.Darker(0.3f), 3).Round();
        // Shuffling and taking the first three entries gives three different colours; the list
        // must hold at least three.
        var towels = d.Shuffled(OnsenTouches.Towels);
        for (var i = 0; i < 3; i++)
        {
            var x = -70 + i * 70;
            // Lengths of 90 to 130 put the hems between y -88 and -48, above the clogs.
            var length = d.Between(90, 130);
            p.Fill(Box(x - 28, -178, 56, length, 4), towels[i]).With(Many(2, k => Box(x - 28, -178 + length - 20 + k * 8, 56, 4)), White.Alpha(0.7f)).Shade(0.25f);
        }

        p.Fill(Box(-40, -14, 30, 14, 3) | Box(0, -14, 30, 14, 3), Wood).With(Box(-36, -18, 22, 6, 3) | Box(4, -18, 22, 6, 3), Red);
    }
}
