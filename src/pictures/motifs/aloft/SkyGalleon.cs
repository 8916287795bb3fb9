/*
 * Paints a ship in two stages, hull first and gasbag second, so that the bag covers the upper ends
 * of the rigging. The hull is drawn about the method's own origin, while the bag has a shifted one
 * that lasts to the end of the method.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden ship slung beneath a striped gasbag.</summary>
internal sealed class SkyGalleon : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (silk, paint, flag) = p.Paints();
        p.Stroke("M-62-30L-52 34M-30-20L-24 44M-30-20L8 44M30-20L8 44M30-20L36 44M66-30L56 38M66 40L104 24M-70 62H-90", Bark, 1.8f);
        p.Fill(Leaf(-89, 62, -92, 36, 10) | Leaf(-89, 62, -86, 88, 10), Gold).Shade();
        p.Fill("M100 24L80-14Q80 14 66 34Z", Cream).Shade();
        // Indexes 0 to 11 give the posts, from x = -32 to 56, and index 12 gives the rail across
        // their tops.
        p.Stroke(Many(13, i => i == 12 ? Line(-36, 40, 60, 40) : Line(i * 8 - 32, 40, i * 8 - 32, 50)), Gold, 1.5f);
        p.Fill("M-76 22H-36V46Q20 54 76 34C70 72 44 90 0 90C-50 90-72 70-76 22Z", Wood).Lines("M-80 66Q0 86 80 56M-80 76Q0 96 80 66", Bark, 1.2f)
            .Lines("M-80 50Q0 72 80 42", Gold, 17).Lines("M-80 50Q0 72 80 42", paint, 13).With(Box(-80, 22, 50, 4), Gold).Shade(0.14f);
        for (var i = 0; i < 5; i++)
        {
            // The height follows the curved painted band: y is 57.75 at the first porthole, 59.75
            // at the second and third, and 53.75 at the last.
            p.Window(Circle(i * 21 - 40, 60 - (i - 1.5f) * (i - 1.5f), 3.6f), Gold);
        }

        p.Window(Arch(-66, 30, 9, 12), Gold);
        p.Window(Arch(-51, 30, 9, 12), Gold);
        p.Part();
        p.Fill("M-70-62L-100-98H-120L-108-54L-120-10H-100L-70-46Z", flag).Lines("M-76-58L-114-90M-76-50L-114-18", Cream, 2).Shade();
        p.Stroke("M10-96V-124", Bark, 1.6f);
        p.Fill("M10-124Q-6-128-22-118Q-6-118 10-112Z", flag);
        var bag = Svg("M-104 0C-70-58 96-68 108 0C96 68-70 58-104 0Z");
        using var aloft = p.At(0, -54);
        // Flatter copies at 0.74, 0.46 and 0.16 of the height, in alternating colours, leave
        // stripes that run lengthwise.
        p.Fill(bag, silk).With(bag.Scaled(1, 0.74f), Cream).With(bag.Scaled(1, 0.46f), silk).With(bag.Scaled(1, 0.16f), Cream)
            .Lines("M-56-50q-12 50 0 100M-8-54q-6 54 0 108M46-54q10 54 0 108", Bark.Alpha(0.6f), 1.6f).With(Circle(112, 0, 20), Gold).Shade(0.16f).Shine(0.05f);
    }
}
