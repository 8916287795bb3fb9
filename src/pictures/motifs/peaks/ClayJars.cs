/*
 * Paints three jars from a table of centre, width and height, each with its own glaze, and all
 * built upwards from y 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Glazed pickle jars of brown and green, their lids tied with red cloth.</summary>
internal sealed class ClayJars : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        foreach (var (x, w, h) in new[] { (-50f, 56f, 120f), (40, 48, 96), (100, 32, 60) })
        {
            var glaze = d.Pick(Bark.Lighter(0.1f), PeakTouches.Jade.Darker(0.1f), Brick.Darker(0.1f), Gold.Darker(0.3f));
            // Invariant formatting keeps a decimal point in the path whatever the culture. The
            // first jar stands on x -78 to -22 and narrows to -72.4 to -27.6 at its neck.
            p.Fill(Svg(FormattableString.Invariant($"M{x - w * 0.5f} 0Q{x - w * 1.1f} {-h * 0.6f} {x - w * 0.4f} {-h}H{x + w * 0.4f}Q{x + w * 1.1f} {-h * 0.6f} {x + w * 0.5f} 0Z")), glaze).With(Box(x - w, -h * 0.75f, w * 2, 6), glaze.Lighter(0.3f)).Round();
            p.Fill(Svg(FormattableString.Invariant($"M{x - w * 0.45f} {-h}Q{x} {-h - 30} {x + w * 0.45f} {-h}Z")), Red).Shade();
        }
    }
}
