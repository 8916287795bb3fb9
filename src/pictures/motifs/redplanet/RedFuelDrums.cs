/*
 * Draws two upright drums in a loop, then the lying one, all in shades of a single picked colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Three fuel drums huddled together, one on its side.</summary>
internal sealed class RedFuelDrums : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Coral, Blue, Gold, Teal);
        p.Shadow(90);
        foreach (var x in new[] { -50f, 10 })
        {
            // The sign of x picks the shade: the drum at -50 keeps the paint, the one at 10 is a
            // quarter white.
            p.Fill(Box(x - 28, -110, 56, 110, 8), x < 0 ? paint : paint.Mix(White, 0.25f)).With(Box(x - 28, -80, 56, 6) | Box(x - 28, -36, 56, 6), Ink.Alpha(0.3f)).With(Box(x - 10, -70, 20, 20, 10), White.Alpha(0.8f)).Round();
        }

        p.Fill(Box(40, -56, 70, 56, 26), paint.Darker(0.15f)).With(Box(56, -56, 6, 56) | Box(88, -56, 6, 56), Ink.Alpha(0.3f)).Model();
    }
}
