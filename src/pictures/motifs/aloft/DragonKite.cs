/*
 * Paints a kite around one curve, the spine, which runs from the neck back to the tail tip. Cord,
 * spikes and rings all take their places from it, and the head goes on afterwards to cover its
 * front end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great dragon kite: a painted head and a long tail of paper rings that waves behind it, flying right.</summary>
internal sealed class DragonKite : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (scale, fin, _) = p.Paints();
        var spine = Curve(40, 10, -10, 40, -60, 20, -110, -20, -160, -10, -200, 30);
        p.Stroke(spine, Bark, 3);
        p.Fill(spine.Studded(9, i => Poly(-10, 0, 0, -34 + i, 10, 0)), fin);
        foreach (var i in Enumerable.Range(0, 9))
        {
            // The stations are read backwards so that the tail is painted first and each ring
            // overlaps the one behind it. Sizes grow towards the head, from 14 by 12 at i = 0 to
            // 30 by 24.8 at i = 8.
            var ring = spine.Stations(9)[8 - i];
            p.Fill(Oval(ring.X, ring.Y, 14 + i * 2, 12 + i * 1.6f), i % 2 == 0 ? scale : Gold).Shade(0.15f);
        }

        p.Fill("M30-30C60-60 120-56 140-20C150 0 120 30 80 30H30Q20 0 30-30Z", scale)
            .With("M60-44Q64-70 52-86L76-50ZM100-50Q110-76 104-92L118-46Z", fin).With(Circle(96, -14, 10), Cream).With(Circle(98, -14, 5), Ink)
            .Lines("M110 14Q126 18 140 8", Ink, 3).Lines("M70 20Q90 40 80 60M90 22Q120 46 110 64", Gold, 4).Shade(0.18f).Shine();
        p.Stroke(Many(Curve(128, 4, 150, 20, 170, 10), Curve(120, 16, 136, 40, 158, 44)), Gold, 3);
        p.Stroke(Curve(60, 30, 40, 90, 10, 150), Cream, 2.5f);
    }
}
