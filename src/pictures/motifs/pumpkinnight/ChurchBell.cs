/*
 * Paints the wheel and its rope first, then the headstock, fittings and bell in front of them.
 * Heights here grow downwards from the headstock at the origin, so the bell hangs at positive y
 * instead of standing on a ground line.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great bronze bell on its oak headstock, beside the wheel whose rope rings it; the origin is the middle of the headstock.</summary>
internal sealed class ChurchBell : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bronze, oak) = (d.Pick(HomeDetails.Brass, HomeDetails.Brass.Mix(Orange, 0.2f), HomeDetails.Copper.Mix(Gold, 0.4f)), Bark.Lighter(0.12f));
        // The wheel, rope and grip are drawn about the hub, so this offset moves them as one; the
        // rope at local x 74 hangs at 170.
        using (p.At(96, 70))
        {
            p.Fill(Circle(0, 0, 76) - Circle(0, 0, 66), oak).Shade(0.2f);
            // The six spokes are 60 degrees apart, starting from 15, which keeps any of them from
            // standing upright.
            p.Stroke(Many(6, i => Line(0, 0, 0, -68).Turned(i * 60 + 15)), oak, 7);
            p.Fill(Circle(0, 0, 12), oak.Darker(0.2f));
            p.Stroke("M74 0V380", NightTouches.Straw.Darker(0.1f), 5);
            p.Fill(Box(66, 300, 16, 40, 6), Red).Lines(Many(3, i => Line(66, 308 + i * 10, 82, 308 + i * 10)), Cream, 2);
        }

        p.Part();
        p.Fill(Box(-120, -14, 240, 30, 6), oak).Lines(Line(-110, -2, 110, -2), oak.Darker(0.3f), 2).Shade(0.3f);
        p.Fill(Box(-40, 14, 80, 24, 4) | Box(-16, 36, 32, 16), Slate.Darker(0.2f)).Shine(0.2f);
        var bell = Svg("M-26 46C-52 46-62 80-66 140C-70 196-92 212-112 232H112C92 212 70 196 66 140C62 80 52 46 26 46Z");
        p.Fill(bell, Across(bronze.Lighter(0.3f), bronze, bronze.Darker(0.35f)))
            .With(Box(-120, 84, 240, 8) | Box(-120, 190, 240, 6), bronze.Darker(0.2f)).With(Many(6, i => Circle(-40 + i * 16, 100, 3)), bronze.Lighter(0.4f))
            .With(Leaf(-40, 200, -44, 70, 8), White.Alpha(0.5f)).Shade(0.12f);
        p.Fill(Oval(0, 232, 112, 12), bronze.Darker(0.45f));
        p.Stroke("M0 200V250", Slate.Darker(0.2f), 6);
        p.Fill(Circle(0, 254, 14), Slate.Darker(0.3f)).Shine(0.3f);
    }
}
