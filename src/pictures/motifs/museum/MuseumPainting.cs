/*
 * Paints one of three pictures, chosen by the kind a derived class passes in. Each case lays down
 * its gilt frame first and then a smaller canvas over it, so the frame shows as a border. The
 * hanging cords are common to the three and follow the switch.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painting in a gilt frame, hung from the top: a landscape with a lake, a portrait in an oval, or a tall still life of flowers.</summary>
internal abstract class MuseumPainting(int kind) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var gilt = Exhibits.Brass;
        switch (kind % 3)
        {
            case 1:
                p.Fill(Oval(0, 120, 100, 124), gilt).Shade(0.25f).Shine(0.15f);
                // Backdrop, shoulders, face and hair go on in that order; the hair must follow the
                // face to lie across the brow.
                p.Fill(Oval(0, 120, 82, 106), d.Pick(Forest.Darker(0.2f), Navy, Plum.Darker(0.2f)))
                    .With(Svg("M-70 230C-60 160 60 160 70 230Z"), d.Pick(Red, Ink.Lighter(0.2f), Teal.Darker(0.2f)))
                    .With(Oval(0, 110, 34, 42), Peach).With(Svg("M-36 100C-40 50 40 50 36 100C30 80-30 80-36 100Z"), d.Pick(Bark, Gold.Darker(0.2f), Ink)).Shade(0.2f);
                break;
            case 2:
                p.Fill(Box(-84, 0, 168, 250, 6), gilt).Shade(0.25f).Shine(0.15f);
                // Seven blooms fall into rows of four and three by i / 4, the second row 12
                // further right and 40 lower. Bloom 5 is thus at x -2 and near y 110, with its own
                // random shift in height.
                p.Fill(Box(-66, 18, 132, 214), Ink.Lighter(0.1f))
                    .With(Svg("M-30 232L-24 170H24L30 232Z"), Azure.Darker(0.1f))
                    .With(Many(7, i => Circle(-40 + i % 4 * 26 + i / 4 * 12, 70 + i / 4 * 40 + d.Near(0, 10), 18)), d.Pick(Coral, Pink, Gold))
                    .With(Many(4, i => Circle(-26 + i * 18, 110 + i % 2 * 20, 12)), White)
                    .With(Leaf(-10, 170, -50, 140, 10) | Leaf(10, 170, 46, 146, 10), Green).Shade(0.2f);
                break;
            default:
                p.Fill(Box(-150, 0, 300, 200, 6), gilt).Shade(0.25f).Shine(0.15f);
                p.Fill(Box(-130, 20, 260, 160), Down(Azure.Lighter(0.2f), Gold.Lighter(0.4f)))
                    .With(Poly(-130, 120, -60, 60, 10, 110, 70, 70, 130, 120, 130, 180, -130, 180), Green.Darker(0.1f))
                    .With(Oval(20, 150, 70, 14), Azure).With(Circle(80, 60, 16), Gold.Lighter(0.3f)).With(Poly(-90, 150, -80, 100, -70, 150), Forest);
                break;
        }

        // Both cords rise from the origin, which is where a picture's top edge lies, so a new kind
        // should keep its top near y 0.
        p.Stroke(Many(Line(0, 0, -40, -50), Line(0, 0, 40, -50)), Ink.Lighter(0.2f).Alpha(0.5f), 3);
    }
}
