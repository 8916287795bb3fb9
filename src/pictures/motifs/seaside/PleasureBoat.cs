/*
 * Draws the hire boat back to front, with oars, then two passengers, then the hull, so that later
 * paint hides what sits inside the boat.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rowing boat for hire, numbered on the bow, with a family out in it.</summary>
internal sealed class PleasureBoat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, band) = (d.Pick(Cream, Azure, Mint, Lemon), d.Pick(Red, Navy, Blue, Green));
        var (skin, other) = (Stroller.Skin(d), Stroller.Skin(d));
        // The oars start and the coats end at y -40, ten units below the hull's rim at -50, so
        // painting the hull afterwards covers their cut ends.
        p.Stroke(Many(Line(-20, -40, -120, 10), Line(20, -40, 110, 14)), Wood, 6);
        p.Fill("M-56-40Q-84-120-40-118L-20-40Z", d.Pick(Red, Teal, Gold)).Shade();
        using (p.At(-40, -134, 0, 1))
        {
            Stroller.Head(p, skin, false, Navy);
        }

        p.Fill("M24-40Q28-110 60-110Q86-104 80-40Z", d.Pick(Pink, Lemon, Coral)).Shade();
        using (p.At(56, -128, 0, 0.9f))
        {
            Stroller.Head(p, other, true, Straw);
        }

        p.Fill("M-150-50H150Q130 0 100 6H-110Q-140 0-150-50Z", hull).With(Box(-150, -50, 300, 12), band).Shade(0.2f);
        // The 12-unit square shares the disc's centre (-120, -26), so its corners stay inside the
        // radius of 12.
        p.Fill(Circle(-120, -26, 12), Cream).With(Box(-126, -32, 12, 12), band.Darker(0.2f));
        p.Waterline(150);
    }
}
