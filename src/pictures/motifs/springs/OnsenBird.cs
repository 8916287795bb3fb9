/*
 * Draws one of three birds, chosen by the kind given at construction. The cases share no shapes or
 * colours, so each can be changed alone. Within a case, parts that join the body are mostly
 * painted before it, and the eye goes over the finished head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Small birds of the snowy valley: a round rosy bullfinch on a twig (0), a glossy crow (1), or a mandarin drake on the water (2).</summary>
internal sealed class OnsenBird(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        switch (kind)
        {
            case 0:
                p.Stroke(Svg("M-90 0Q0-10 90-4"), Bark, 6);
                // The tail runs in to x -30 while the body begins at -50, so the body hides the
                // join.
                p.Fill(Svg("M-70-30L-30-50L-30-30Z"), Ink);
                p.Fill(Oval(0, -50, 50, 40), Steel.Mix(Slate, 0.4f)).With(Oval(16, -40, 34, 28), Coral).Model();
                p.Fill(Circle(30, -82, 26), Coral).With(Svg("M4-90C10-116 50-116 56-90Q30-100 4-90Z"), Ink).Shade(0.2f);
                p.Fill(Poly(54, -86, 68, -80, 54, -74), Ink);
                p.Eye(40, -88, 3.4f);
                p.Fill(Oval(-10, -44, 26, 10), Ink).With(Box(-30, -48, 40, 4), White);
                break;
            case 1:
                var black = Ink.Darker(0.2f);
                p.Shadow(50);
                // The legs rise to y -40, above the body's underside at about -32, so the body
                // must follow to cover their tops.
                p.Stroke(Many(Line(-6, 0, 0, -40), Line(14, 0, 16, -40)), Ink, 5);
                p.Fill(Svg("M-90-40L-30-70C0-100 40-110 70-100C90-90 90-60 60-40C30-30-20-30-90-40Z"), black).Lines(Svg("M-40-70Q0-56 40-60"), Slate.Alpha(0.8f), 3).Shade(0.2f).Shine(0.1f);
                p.Fill(Poly(84, -96, 120, -84, 84, -76), black);
                p.Eye(70, -90, 3.6f);
                break;
            // Takes any kind other than 0 or 1. This bird sits in water, so it has a waterline in
            // place of a shadow or perch.
            default:
                p.Fill(Oval(0, -30, 80, 34), Down(Wood.Lighter(0.2f), Wood)).With(Svg("M-20-50L20-50L30-10L-30-10Z"), Orange).Shade(0.2f);
                p.Fill(Svg("M-60-40C-80-60-90-70-80-90C-60-70-40-60-30-50Z"), Navy);
                p.Fill(Svg("M20-60C10-110 70-130 90-96C96-80 86-70 70-70C50-70 40-60 40-50Z"), Forest.Lighter(0.1f)).With(Svg("M40-100Q70-100 90-86L86-80Q60-90 36-94Z"), White).With(Svg("M30-70C40-60 50-58 60-60L40-80Z"), Orange).Shade(0.2f);
                p.Fill(Svg("M30-110C20-120 30-130 46-120Z") | Svg("M28-50Q44-80 60-50Z"), Orange.Darker(0.1f));
                p.Fill(Poly(90, -92, 110, -86, 90, -80), Red);
                p.Eye(76, -96, 3.2f);
                // Comes after the body, whose underside reaches y 4, so that the water lies over
                // it.
                p.Waterline(90);
                break;
        }
    }
}
