/*
 * Draws the tail, foot and body in ground coordinates, then the head in a frame of its own at 54,
 * -70. Ears, snout, nose and eye therefore move together when that one point changes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bilby: soft blue-grey fur, long rabbit ears, a pointed pink nose and a black-and-white tail.</summary>
internal sealed class DesertBilby : Motif
{
    public override void Draw(Pen p)
    {
        var fur = (Colour)0x8E98B8;
        p.Shadow(70);
        p.Fill(Curve(-50, -30, -90, -40, -110, -70).Limb(10, 7, 6), Ink.Lighter(0.1f)).With(Box(-120, -90, 20, 30), White);
        p.Fill(Leaf(-20, -4, 30, -4, 6), Pink.Darker(0.2f));
        p.Fill(Blob(-60, -20, -40, -70, 20, -80, 60, -50, 40, -10), fur).With(Oval(10, -24, 24, 12), Cream.Darker(0.05f)).Shade(0.2f);
        using (p.At(54, -70))
        {
            // The pink linings start slightly above the ears' base and are shorter and narrower, 4
            // against 11, which leaves a fur edge.
            p.Fill(Leaf(-4, -8, -16, -70, 11) | Leaf(6, -8, 10, -72, 11), fur).With(Leaf(-4, -14, -14, -60, 4) | Leaf(6, -14, 9, -62, 4), Pink.Alpha(0.8f));
            p.Fill(Oval(0, 0, 18, 15) | Blob(6, -6, 50, 6, 46, 10, 6, 12), fur.Lighter(0.05f)).Shade(0.1f);
            p.Fill(Circle(50, 7, 4), Pink.Darker(0.1f));
            p.Eye(10, -2, 3);
        }
    }
}
