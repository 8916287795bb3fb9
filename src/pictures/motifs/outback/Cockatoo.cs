/*
 * Draws the branch, then the bird from tail to head, with the feet last so that they show over the
 * perch.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white cockatoo with its sulphur crest raised, screeching from a dead branch.</summary>
internal sealed class Cockatoo : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Curve(-90, -10, -20, -20, 60, -4, 100, -30).Limb(10, 7, 4), Bark.Lighter(0.15f)).Round();
        p.Fill(Leaf(-10, -50, -40, 20, 12), White.Darker(0.08f));
        p.Fill(Oval(0, -60, 26, 42), White).Shade(0.25f);
        // The crest precedes the head so that the head circle hides the feather roots at -6, -100.
        // The tips fan from -44, -150 to -20, -110.
        p.Fill(Many(5, i => Leaf(-6, -100, -44 + i * 6, -150 + i * 10, 6, -0.4f)), Lemon.Mix(Gold, 0.3f)).Shade(0.2f);
        p.Fill(Circle(6, -100, 18), White).Shade(0.15f);
        p.Fill(Blob(18, -102, 32, -98, 30, -84, 20, -88), Ink.Lighter(0.1f));
        p.Fill(Circle(6, -102, 4), Azure.Lighter(0.5f));
        p.Eye(6, -102, 2.6f);
        p.Stroke(Line(-6, -20, -8, -10) | Line(8, -20, 10, -10), Slate, 4);
    }
}
