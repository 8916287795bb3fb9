/*
 * Draws the booth from back to front: striped wall and uprights, five cups with their nuts, the
 * counter with a heap of spare nuts beside it, then the awning and sign as a second part and the
 * hanging prizes as a third. The counter has to follow the cup posts, because it hides their feet.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Roll up and knock a coconut off its post: a striped booth, the nuts on their cups, prizes hung from the awning.</summary>
internal sealed class CoconutShy : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (paint, trim, prize)) = (p.Dice, p.Paints());
        p.Shadow(140);
        p.Fill(Box(-120, -150, 240, 110), Down(Cream.Darker(0.1f), Cream.Darker(0.3f))).With(Many(6, i => Box(-120 + i * 40, -150, 20, 110)), paint.Lighter(0.35f)).Shade(0.2f);
        p.Fill(Box(-124, -150, 10, 150) | Box(114, -150, 10, 150), Wood).Round();
        for (var i = 0; i < 5; i++)
        {
            var x = -80 + i * 40f;
            // Raises the second and fourth post by 12, with cup and nut. The post grows by the
            // same amount, so its foot stays at -40, behind the counter that begins at -44.
            var up = i % 2 * 12;
            p.Fill(Box(x - 2.5f, -82 - up, 5, 42 + up), Bark.Lighter(0.2f));
            p.Fill(Poly(x - 9, -92 - up, x + 9, -92 - up, x + 5, -82 - up, x - 5, -82 - up), Red.Darker(0.1f));
            // The fourth cup, at x 40, stays empty, as though its nut had been knocked off.
            if (i != 3)
            {
                p.Fill(Circle(x, -106 - up, 16), Bark).With(Circle(x - 5, -111 - up, 2.4f) | Circle(x + 4, -112 - up, 2.4f) | Circle(x, -105 - up, 2.4f), Ink).Lines(Curve(x - 13, -96 - up, x, -91 - up, x + 13, -97 - up), Bark.Lighter(0.3f), 2.4f).Model();
            }
        }

        p.Fill(Box(-126, -44, 252, 44), paint).With(Many(5, i => Circle(-100 + i * 50, -22, 12)), Cream).With(Many(5, i => Circle(-100 + i * 50, -22, 7)), Bark).Cast(Box(-126, -44, 252, 8)).Shade(0.12f);
        p.Fill(Box(-132, -48, 264, 9, 3), Gold).Shade(0.3f);
        p.Fill(Oval(-150, -10, 20, 10) | Box(-170, -30, 40, 20, 4), Wood.Darker(0.1f)).With(Circle(-160, -36, 10) | Circle(-142, -34, 10), Bark).Shade(0.2f);
        p.Part();
        p.Valance(-188, 38, 120, 136, trim, 9);
        p.Fill(Box(-70, -226, 140, 34, 8), paint).With(Box(-64, -220, 128, 22, 6), Cream).With(Many(3, i => Circle(-30 + i * 30, -209, 8)), Bark).Shade(0.2f);
        p.LightBulbs(9, 2.6f, i => [-112 + i * 28, -188]);
        p.Part();
        foreach (var (x, size) in new[] { (-96f, 1f), (96f, 0.9f) })
        {
            // The origin is the middle of the prize's head, from which the string goes up and the
            // body down, so size scales them together.
            using var bear = p.At(x, -140, 0, size);
            p.Stroke(Line(0, -10, 0, -32), Ink, 1.5f);
            p.Fill(Circle(-10, -4, 6) | Circle(10, -4, 6), prize.Darker(0.1f));
            p.Fill(Oval(0, 18, 13, 15) | Circle(0, 0, 12), prize).With(Oval(0, 20, 7, 9), Cream.Alpha(0.7f)).With(Circle(-4, -1, 1.8f) | Circle(4, -1, 1.8f), Ink).Model();
        }

        p.Halo(0, -100, 80);
    }
}
