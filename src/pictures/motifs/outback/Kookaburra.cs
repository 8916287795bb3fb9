/*
 * Draws the perch first and then the bird, which is the same on either perch. The constructor flag
 * chooses a fence post or a low branch, and the variable top carries the perch height to the frame
 * in which the bird is drawn. Within that frame the feet end at y 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A kookaburra laughing from the top of a fence post: a big head, a dark eye stripe and a heavy bill.</summary>
internal sealed class Kookaburra(bool post = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var back = d.Pick(Bark, Bark.Lighter(0.1f));
        var top = 0f;
        if (post)
        {
            p.Shadow(40);
            p.Fill(Box(-26, -160, 52, 160, 4), Wood.Darker(0.15f)).Lines(Many(4, i => Line(-16 + i * 10, -150, -14 + i * 10, -10)), Bark.Alpha(0.5f), 2).Round();
            // The post is 160 high, so the bird's feet must rise to -160 to stand on it; without a
            // post they stay at 0.
            top = -160;
        }
        else
        {
            p.Fill(Curve(-80, 0, 0, -4, 80, 6).Limb(9, 6), Bark.Lighter(0.2f));
        }

        using (p.At(0, top))
        {
            // The tail hangs to y 40, below the feet, and is painted after the perch so that it
            // falls in front. Its four bars start at -10, 2, 14 and 26.
            p.Fill(Leaf(-20, -40, -50, 40, 12), Azure.Mix(back, 0.4f)).With(Many(4, i => Box(-50, -10 + i * 12, 60, 4)), Ink.Alpha(0.5f));
            p.Fill(Oval(0, -50, 30, 44), Cream.Darker(0.05f)).With(Blob(-30, -80, 0, -90, -6, -40, -30, -20), back).With(Many(3, i => Oval(-20, -60 + i * 14, 5, 3)), Azure).Shade(0.25f);
            p.Fill(Circle(6, -104, 28), Cream.Darker(0.08f)).With(Box(-26, -112, 60, 10, 4) | Circle(-8, -128, 14), back.Lighter(0.1f)).Shade(0.15f);
            p.Fill(Svg("M26-108L76-98L28-92Z"), Ink.Lighter(0.2f)).With(Svg("M26-100L76-98L28-92Z"), Straw.Darker(0.1f));
            p.Eye(12, -106, 3.4f);
            p.Stroke(Line(-4, -10, -6, 0) | Line(8, -10, 10, 0), Slate, 4);
        }
    }
}
