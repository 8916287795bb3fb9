/*
 * Draws legs, then fleece, then a head in its own frame, so the fleece hides the leg tops. The
 * constructor flag changes only the placing of the head; the body is built the same way for both
 * poses.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A merino in a heavy wrinkled fleece, its dark face peering out, grazing or looking up.</summary>
internal sealed class MerinoSheep(bool grazing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The type is spelled out because the bare hex numbers would otherwise be taken as
        // integers.
        var wool = d.Pick<Colour>(0xEFE2C6, 0xE8D6B0, 0xF2E8D4);
        p.Shadow(80);
        p.Stroke(Many(Line(-40, -40, -42, 0), Line(-20, -40, -18, 0), Line(30, -40, 32, 0), Line(46, -40, 48, 0)), Ink.Lighter(0.2f), 8);
        p.Fill(Puff(0, -70, 70, 40, 12, d), wool).With(Many(6, i => Curve(-50 + i * 18, -90, -44 + i * 18, -70, -50 + i * 18, -50)), wool.Darker(0.12f)).Model();
        // Grazing lowers the head from -86 to -30 and turns it 40 degrees, muzzle down.
        using (p.At(68, grazing ? -30 : -86, grazing ? 40 : 0))
        {
            p.Fill(Puff(-6, -6, 18, 14, 7, d), wool.Darker(0.05f));
            p.Fill(Oval(6, 4, 12, 18), Ink.Lighter(0.15f)).Shade(0.1f);
            p.Fill(Leaf(-4, -4, -22, 0, 5), Ink.Lighter(0.15f));
            p.Eye(10, 0, 2.4f);
        }
    }
}
