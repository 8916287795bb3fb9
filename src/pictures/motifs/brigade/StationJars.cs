/*
 * Draws three jars of falling height, each built in one loop pass from its x, height and filling,
 * with a randomly picked lid.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Three storage jars of pasta, biscuits and tea with bright lids.</summary>
internal sealed class StationJars : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        foreach (var (x, h, fill) in new[] { (-60f, 140f, Gold), (0f, 110f, Wood), (56f, 90f, Bark.Lighter(0.2f)) })
        {
            p.Fill(Box(x - 26, -h, 52, h, 10), Azure.Lighter(0.5f).Alpha(0.7f)).Round();
            // The contents stop 4 above the base: for h = 140 they run from -98 to -4.
            p.Fill(Box(x - 22, -h * 0.7f, 44, h * 0.7f - 4, 8), fill);
            p.Fill(Box(x - 28, -h - 16, 56, 18, 6), d.Pick(BrigadeKit.Engine, Teal, Blue, Green)).Shade();
        }
    }
}
