/*
 * Paints the easel and its picture first and the painter over them, then the things held, and last
 * the hands, in the skin colour that Gallerygoers.Figure returns.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painter in a smock and beret copying a picture at a tall easel, palette in hand and brush raised.</summary>
internal sealed class PlayPainterAtEasel : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(150);
        p.Stroke(Many(Line(120, 0, 170, -420), Line(260, 0, 190, -420), Line(190, 0, 180, -420)), Wood.Darker(0.1f), 10);
        p.Fill(Box(100, -400, 170, 200, 4), Cream).With(Box(110, -390, 150, 180), Down(Azure.Lighter(0.2f), Green.Lighter(0.2f))).With(Circle(220, -350, 20), Gold).With(Poly(110, -250, 170, -300, 260, -240, 260, -210, 110, -210), Green.Darker(0.1f)).Shade(0.15f);
        p.Fill(Box(96, -206, 180, 12, 4), Wood).Shade(0.2f);
        var smock = d.Pick(Azure, Lime, Pink, Orange);
        var skin = Gallerygoers.Figure(p, Stature.Grown, smock, Ink.Lighter(0.2f), [-70, -200, -70, -150], [50, -270, 100, -300], skirt: true);
        // The colour is picked once, outside the lambda, so all five daubs share it; their height
        // alternates between -160 and -146.
        p.Fill(Oval(-74, -150, 50, 32), Wood.Lighter(0.2f)).With(Many(5, i => Circle(-100 + i * 14, -160 + (i % 2) * 14, 7)), d.Pick(Red, Blue, Gold)).With(Circle(-50, -150, 7), Green).Shade(0.2f);
        // Starts at the raised hand, (100, -300), and ends over the canvas; move the arm's end
        // point, brush and hand circle together.
        p.Stroke(Line(100, -300, 130, -330), Bark, 5);
        p.Fill(Oval(-4, -330, 46, 16), d.Pick(Red, Ink, Plum)).With(Circle(0, -344, 6), Ink).Shade(0.2f);
        p.Fill(Circle(-70, -150, 12) | Circle(100, -300, 12), skin);
    }
}
