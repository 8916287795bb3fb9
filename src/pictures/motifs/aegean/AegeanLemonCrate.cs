/*
 * Draws one crate or two with the same code, moving the origin up 80 for the second and painting
 * the lower one first.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Slatted crates of lemons, one on another, with a few leaves among the fruit.</summary>
internal sealed class AegeanLemonCrate(bool stacked = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = Straw.Mix(Wood, d.Between(0.3f, 0.6f));
        p.Shadow(100);
        var levels = stacked ? new[] { 0f, -80f } : [0f];
        foreach (var y in levels)
        {
            // Only the upper crate is shifted sideways, so the bottom one stays centred over the
            // shadow.
            using var crate = p.At(y < 0 ? d.Near(10, 8) : 0, y);
            p.Fill(Many(6, i => Oval(-70 + i * 28, -78 - i % 2 * 6, 15, 18)), IslandTouches.Lemon).With(Many(6, i => Circle(-76 + i * 28, -86 - i % 2 * 6, 4)), White.Alpha(0.5f)).Shade(0.3f);
            p.Fill(Leaf(-20, -90, 10, -110, 8) | Leaf(40, -92, 70, -104, 8), Green);
            // Painted after the fruit: the front starts at y = -76 and hides the lower part of
            // lemons centred at -78 and -84.
            p.Fill(Box(-96, -76, 192, 76, 4), wood.Darker(0.35f)).With(Many(3, i => Box(-96, -72 + i * 26, 192, 18, 3)), wood).With(Box(-96, -76, 14, 76) | Box(82, -76, 14, 76), wood.Darker(0.1f)).Shade(0.16f);
        }
    }
}
