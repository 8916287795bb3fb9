/*
 * Paints the legs and wheel before the tub, then heaps turf above the rim and lays the spade over
 * the load.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wheelbarrow of turf and tools for keeping the strip, a spade stuck in the load.</summary>
internal sealed class AirfieldBarrow : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Green, Red, Blue, Teal, Orange);
        p.Shadow(100);
        p.Stroke("M-40-30L-130-80M-40-30L-46 0M20-30L30 0", Slate, 7);
        Aviators.Wheel(p, 80, -24, 24, Steel);
        p.Fill(Poly(-110, -90, 110, -90, 80, -36, -60, -36).Rounded(6), paint).Shade(0.2f).Shine(0.1f);
        // The turf colour comes from the picture's palette, not the dice, so it follows the grass
        // of the scene.
        p.Fill(Blob(-96, -92, -40, -120, 20, -112, 90, -124, 100, -92), p.Palette.Grass.Darker(0.1f)).Shade(0.3f);
        p.Stroke("M20-110L60-210", Wood.Darker(0.1f), 8);
        // Turns the grip about its own centre, so it tilts in place.
        p.Fill(Box(46, -240, 36, 12, 6).Turned(-22, 64, -234), Wood);
        p.Fill(Poly(10, -112, 32, -112, 30, -80, 12, -80).Turned(-22, 20, -100), Steel).Shine(0.3f);
    }
}
