/*
 * Draws the legs, then the fleece over their tops, then the head in a local space that the grazing
 * flag places.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A woolly sheep grazing or looking up, with a black face and legs.</summary>
internal sealed class FieldSheep(bool grazing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        p.Stroke(Many(Line(-40, -40, -44, 0), Line(-16, -40, -14, 0), Line(30, -40, 34, 0), Line(50, -40, 54, 0)), Ink.Lighter(0.2f), 10);
        p.Fill(Puff(0, -70, 76, 44, 10, d), Cream).Shade(0.25f, 0.3f);
        // Grazing lowers the head's origin by 66, from -96 to -30, and passes 40 instead of 0 as
        // the third argument; the face itself is the same drawing either way.
        using (p.At(72, grazing ? -30 : -96, grazing ? 40 : 0))
        {
            p.Fill(Oval(-10, -10, 10, 8), Ink.Lighter(0.1f));
            p.Fill(Oval(10, 0, 20, 26).Turned(-30, 10, 0), Ink.Lighter(0.15f)).Shade(0.2f);
            p.Eye(12, -6, 3);
        }
    }
}
