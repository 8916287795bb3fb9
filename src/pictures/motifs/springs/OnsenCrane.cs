/*
 * Draws a crane in one of three poses. Flight is a complete drawing of its own that returns early,
 * while the other two share a standing bird. Dancing adds wings to that bird, and any pose other
 * than 1 or 2 leaves it plain.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red-crowned crane in the snow: standing (0), dancing with its wings spread (1), or in flight (2).</summary>
internal sealed class OnsenCrane(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var black = Ink.Mix(Slate, 0.2f);
        // Leaves before the shadow is painted, as this bird is off the ground.
        if (pose == 2)
        {
            p.Fill(Svg("M-120-10Q-60-20 60-4Q100 0 140 4").Limb(8, 20, 18, 8, 4), White).With(Box(60, -20, 90, 40), black);
            p.Fill(Svg("M-20-10C-40-80-80-120-120-140C-60-140-10-90 20-10Z"), White).With(Svg("M-120-140C-90-120-60-90-30-40L-10-30C-40-90-80-130-120-140Z"), black).Shade(0.2f);
            p.Fill(Svg("M10 0C20 70 40 110 90 140C40 140 0 80-20 4Z"), White).With(Svg("M90 140C60 120 40 90 20 40L4 50C20 100 50 130 90 140Z"), black).Shade(0.2f);
            p.Fill(Svg("M140 4Q170 6 200 0L140-2Z"), Straw);
            p.Fill(Circle(140, 2, 8), black).With(Circle(138, -4, 4), Red.Exact);
            p.Stroke(Many(Line(-120, -10, -200, -16), Line(-120, -6, -200, 0)), black, 4);
            return;
        }

        p.Shadow(60);
        // The legs end at y -130, a few units inside the body's lower edge near -126, so the body
        // painted next hides their tops.
        p.Stroke(Many(Line(-10, 0, 0, -130), Line(30, 0, 20, -130)), black, 5);
        p.Fill(Oval(0, -170, 70, 44), White).With(Svg("M-70-170Q-100-150-110-120Q-70-140-50-150Z"), black).Shade(0.2f).Shine(0.05f);
        p.Fill(Svg("M50-190C70-230 60-280 80-320").Limb(14, 10, 8), black);
        p.Fill(Circle(84, -324, 13), White).With(Circle(86, -334, 7), Red.Exact).Shade(0.2f);
        p.Fill(Poly(94, -328, 138, -318, 94, -316), Straw);
        p.Eye(88, -326, 2.4f);
        // The wings go on last and so lie over the body and the base of the neck.
        if (pose == 1)
        {
            p.Fill(Svg("M-30-190C-80-260-150-280-200-270C-160-250-110-220-60-170Z"), White).With(Svg("M-200-270C-180-250-160-240-150-232L-130-250C-150-262-176-270-200-270Z"), black).Shade(0.2f);
            p.Fill(Svg("M-10-200C-60-280-50-360 0-400C30-330 60-270 40-190Z"), White).With(Svg("M0-400C-20-370-34-340-36-310L-20-300C-16-340-6-370 0-400Z"), black).Shade(0.2f);
        }
    }
}
