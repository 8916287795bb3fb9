/*
 * Draws one of two separate figures. Pose 1 is the flying owl, built round its middle, and it
 * returns early without a shadow. Other poses share a perched body standing on y 0, and differ
 * only in the eyes and the shawl.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An owl: perched round and sleepy, in flight with its wings out, or the schoolmistress in spectacles and a shawl.</summary>
internal sealed class BoughOwl(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Plumage and breast are picked as a pair, so only the combinations listed here can occur.
        var (plume, breast) = d.Pick((Bark, Straw), (Woodfolk.Oak, Cream), (Slate, Cream), (Wood, Lemon.Lighter(0.3f)));
        if (pose == 1)
        {
            p.Fill(Svg("M-10-10C-60-40-120-30-170 0C-130 0-110 10-90 24C-60 14-30 10-10 14Z") | Svg("M10-10C60-50 120-60 170-40C130-30 110-14 96 4C60 0 30 4 10 14Z"), plume).Lines(Many(4, i => Line(-150 + i * 30, -4 + i * 4, -130 + i * 30, 14)) | Many(4, i => Line(150 - i * 30, -36 + i * 8, 130 - i * 30, -10 + i * 6)), plume.Darker(0.3f), 4).Shade(0.2f);
            p.Fill(Oval(0, 0, 34, 44), breast).Shade(0.2f);
            p.Fill(Circle(0, -46, 30), plume).With(Circle(-11, -46, 12) | Circle(11, -46, 12), breast.Lighter(0.3f)).Shade(0.15f);
            p.Eye(-11, -46, 6);
            p.Eye(11, -46, 6);
            p.Fill(Poly(-5, -38, 5, -38, 0, -26), Gold);
            return;
        }

        p.Shadow(60);
        // The breast marks step down by 14 and swing between x 0 and 20 by i % 2, which staggers
        // them: i = 3 lands at (20, -78).
        p.Fill(Oval(0, -100, 66, 96), plume).With(Oval(10, -80, 44, 64), breast).Lines(Many(6, i => Svg("M-8 0q8 8 16 0").Moved(i % 2 * 20, -120 + i * 14)), plume.Lighter(0.1f), 3).Shade(0.2f).Shine(0.05f);
        p.Fill(Svg("M-64-120C-90-80-80-30-50-10L-30-60Z"), plume.Darker(0.15f)).Shade(0.2f);
        p.Fill(Poly(-50, -170, -40, -220, -16, -180) | Poly(50, -170, 40, -220, 16, -180), plume.Darker(0.1f));
        p.Fill(Circle(-24, -160, 24) | Circle(24, -160, 24), breast.Lighter(0.35f));
        // Pose 0 gets closed lids; any pose left, not just 2, gets open eyes, spectacles and the
        // shawl.
        if (pose == 0)
        {
            p.Stroke(Svg("M-34-160q10 8 20 0M14-160q10 8 20 0"), Ink, 4);
        }
        else
        {
            p.Eye(-22, -160, 11);
            p.Eye(22, -160, 11);
            p.Stroke(Circle(-24, -160, 20) | Circle(24, -160, 20), Gold.Darker(0.3f), 4);
            p.Fill(Svg("M-56-120C-30-90 30-90 56-120L60-80C20-60-20-60-60-80Z"), d.Pick(Violet, Teal, Coral)).Lines(Many(6, i => Line(-50 + i * 20, -84, -50 + i * 20, -70)), Cream, 3).Shade(0.2f);
        }

        // The beak comes after the eye discs, which meet at x 0 and would otherwise cover its top.
        p.Fill(Poly(-8, -146, 8, -146, 0, -124), Gold).Shade(0.2f);
        p.Fill(Many(3, i => Oval(-20 + i * 10, -4, 6, 10)) | Many(3, i => Oval(20 + i * 10, -4, 6, 10)), Gold.Darker(0.2f));
    }
}
