/*
 * Lays the mat first, then sets the box, teapot, rice balls and cup on it as separate groups of
 * shapes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A blossom-viewing picnic on a checked mat: a stacked lacquer box, a teapot and rice balls.</summary>
internal sealed class PicnicMat : Motif
{
    public override void Draw(Pen p)
    {
        var (mat, box) = (p.Dice.Pick(Blue, Red, Teal), p.Dice.Pick(Red, Ink));
        var sheet = Poly(-110, 0, -70, -56, 110, -56, 100, 0);
        // The slanted stripes shrink from 28 wide and 36 apart at the near edge to 24 and 30 at
        // the far one, following the mat's perspective.
        p.Fill(sheet, mat).With(Many(6, i => Poly(-104 + i * 36, 0, -76 + i * 36, 0, -34 + i * 30, -56, -58 + i * 30, -56)), Cream.Alpha(0.5f)).With(Many(3, i => Box(-120, -48 + i * 18, 240, 8)), Cream.Alpha(0.35f)).Shade(0.1f);
        // The gold band from y -66 to -62 straddles the seam between the two boxes.
        p.Fill(Box(-60, -90, 60, 26, 4) | Box(-60, -62, 60, 26, 4), box).With(Box(-60, -66, 60, 4) | Box(-60, -92, 60, 4), Gold).Shine();
        p.Fill(Box(-66, -96, 72, 6, 3), box.Darker(0.2f));
        p.Fill(Oval(40, -54, 24, 20) | Box(34, -80, 12, 8, 3), Green.Darker(0.1f)).With(Box(16, -56, 48, 4), Cream.Alpha(0.5f)).Model();
        p.Stroke("M62-58Q78-62 80-74", Green.Darker(0.1f), 5);
        p.Fill(Poly(-2, -24, 10, -44, 22, -24) | Poly(-28, -20, -16, -40, -4, -20), White).With(Box(-30, -28, 56, 8), Ink).Shade(0.1f);
        p.Fill(Oval(80, -24, 10, 6), Cream).Shade(0.2f);
    }
}
