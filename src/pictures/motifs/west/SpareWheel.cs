/*
 * Stands the post first, so the wheel and lantern lie over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old wagon wheel propped against a post, a lantern hung above it.</summary>
internal sealed class SpareWheel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        p.Fill(Box(40, -190, 16, 190, 3), WestTouches.Weathered).Round();
        // The centre is as high as the wheel's radius, 80, so it rests on the ground.
        using (p.At(-10, -80, 10))
        {
            p.SpokedWheel(0, 0, 80, WestTouches.Charcoal.Lighter(0.15f), d.Pick(Red, WestTouches.Timber, Gold.Darker(0.1f)));
        }

        p.Stroke("M48-176H76V-160", WestTouches.Charcoal, 4);
        p.Fill(Box(64, -160, 24, 30, 5), d.Pick(Red, Teal, WestTouches.Brass)).With(Box(68, -154, 16, 18, 3), Lamplight).Round();
        // Centred on the lantern box, (76, -145); move both together.
        p.Halo(76, -145, 40);
    }
}
