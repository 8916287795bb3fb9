/*
 * Paints from back to front: masts and rigging with their flags, the rudder, the hull with its
 * windows and gallery, then the water and the lanterns. The stern is centred on x -10 rather than
 * 0, and hull, lanterns and flag lines all depend on that offset. One paint and gilt pair is
 * rolled as a unit, so only the listed combinations occur.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The carved stern of the flagship moored in harbour: tiers of lit windows, a gilded gallery, three great lanterns and flags on every line.</summary>
internal sealed class FlagshipStern : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, gilt) = d.Pick((Navy, Gold), (Red.Darker(0.1f), Gold), (Forest, Lemon), (Plum, Gold));
        p.Stroke("M-10-330V-700M-10-690L-200-340M-10-690L180-340", Bark, 8);
        p.Stroke(Curve(-200, -340, -100, -560, -10, -690) | Curve(-10, -690, 90, -560, 180, -340), Buccaneers.Tar, 2);
        // Each pennant is a triangle with its point downwards, turned 60 degrees one way on the
        // left line and the other way on the right to follow the slope.
        var flags = Curve(-200, -350, -110, -540, -14, -680).Studded(9, i => Poly(-8, 0, 8, 0, 0, 26).Turned(-60)) | Curve(-6, -680, 90, -540, 180, -350).Studded(9, i => Poly(-8, 0, 8, 0, 0, 26).Turned(60));
        p.Fill(flags, d.Pick(Red, Gold, Azure));
        p.Fill("M-10-700H70Q60-690 70-676H-10Z", Ink.Lighter(0.05f));
        // The rudder goes in before the hull, which covers its upper part and leaves the foot
        // showing below y 0.
        p.Fill(Box(-24, -90, 28, 100, 6), Bark).Round();
        p.Fill("M-200-320Q-230-160-110 0H90Q210-160 180-320Q0-350-200-320Z", paint)
            .With(Box(-220, -250, 420, 14), gilt).With(Box(-220, -130, 420, 12), gilt)
            .Lines("M-190-80Q0-60 190-80M-180-40Q0-20 180-40", paint.Darker(0.3f), 3).Shade(0.14f).Shine(0.05f);
        // Rows start at y -232 and -112 with heights 70 and 56, which keeps both clear of the gilt
        // bands at -250 and -130. Five windows 68 apart run from x -166 to 150.
        for (var row = 0; row < 2; row++)
        {
            for (var i = 0; i < 5; i++)
            {
                p.Window(Arch(-166 + i * 68, -232 + row * 120, 44, 70 - row * 14), gilt);
            }
        }

        p.Fill(Box(-210, -256, 400, 10, 3) | Many(20, i => Box(-206 + i * 20, -300, 5, 44)) | Box(-210, -304, 400, 8, 3), gilt);
        p.Fill(Circle(-10, -40, 36), gilt).With(Circle(-10, -40, 26), Cream).With(Circle(-20, -44, 5) | Circle(0, -44, 5), Ink).Shade(0.2f);
        p.Waterline(180);
        p.Part();
        foreach (var x in new[] { -200f, -10f, 180f })
        {
            p.Fill(Box(x - 16, -396, 32, 48, 6), Outward(Cream.Exact, Lamplight, Orange.Exact)).Lines(Box(x - 16, -396, 32, 48, 6), gilt, 4);
            p.Fill(Poly(x - 20, -396, x, -420, x + 20, -396), gilt);
            p.Halo(x, -372, 70);
        }

        // These posts are centred on the same x values as the lantern loop, -200, -10 and 180, and
        // join the lanterns to the hull's top; change both lists together.
        p.Fill(Box(-204, -350, 8, 30) | Box(-14, -350, 8, 30) | Box(176, -350, 8, 30), gilt);
    }
}
