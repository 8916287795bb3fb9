/*
 * Draws one of two separate poses, each with its own limbs and weight; the overhead pose returns
 * early, so the other never adds to it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The strongman with a great barbell held high, or one ball-ended dumbbell on his shoulder.</summary>
internal sealed class Strongman(bool overhead = true) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(64);
        if (overhead)
        {
            new Artiste(CircusCostume.Stripes, new(0, -84), 0, [-46, -150, -60, -196], [46, -150, 60, -196], [-22, -48, -26, -14], [22, -48, 26, -14]).Draw(p);
            p.Stroke(Line(-100, -198, 100, -198), Slate, 8);
            // One ball is described at x = 104, over the bar's right end; Both repeats it on the
            // left.
            p.Both(() => p.Fill(Circle(104, -198, 34), Ink).With(Circle(96, -208, 12), White.Alpha(0.3f)).Model());
            return;
        }

        // The dumbbell goes in as a callback, so Artiste.Draw decides when it is painted.
        new Artiste(CircusCostume.Stripes, new(0, -84), -4, [-40, -110, -30, -76], [40, -128, 24, -160], [-14, -48, -20, -14], [16, -48, 20, -14]) { Nod = -6 }.Draw(p, () =>
        {
            p.Stroke(Line(-40, -170, 70, -150), Slate, 7);
            p.Fill(Circle(-44, -172, 26) | Circle(74, -150, 26), Ink).Model();
        });
    }
}
