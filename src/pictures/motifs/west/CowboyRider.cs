/*
 * Draws a RangeHorse with the same pen, then paints the rider in nested frames that follow the
 * horse's tilt. The horse must come first so that the rider's leg and saddle lie over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cowboy in the saddle, one arm up with a coiled rope: driving the herd at a gallop, walking on, or hanging on to a bucking bronco.</summary>
internal sealed class CowboyRider(bool galloping = true, bool bucking = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt, hat, scarf) = (d.Pick(WestTouches.Skins), d.Pick(WestTouches.Shirts), d.Pick(WestTouches.Hats), d.Pick(Red, Teal, Gold, Blue));
        // Bucking wins over galloping, which matters because galloping defaults to true.
        var pose = bucking ? 4 : galloping ? 1 : 0;
        new RangeHorse(pose).Draw(p);
        var (pivotX, turn) = RangeHorse.Tilt(pose);
        // Moving to the pivot, turning and moving back makes the turn happen about (pivotX, 0),
        // using the same pose the horse was drawn with. The next pair does the same about (0,
        // -160) for the backward lean.
        using var pivot = p.At(pivotX, 0, turn);
        using var tilt = p.At(-pivotX, 0);
        using var lean = p.At(0, -160, bucking ? -30 : 0);
        using var seat = p.At(0, 160);
        var jeans = WestTouches.Denim.Mix(Navy, d.Between(0, 0.4f));
        // Scaling by 0.8 after a shift of -40 leaves y -200 where it was, since -40 - 160 = -200,
        // so the rider shrinks towards the seat.
        using var rider = p.At(0, -40, 0, 0.8f);
        p.Fill(Curve(-6, -196, 20, -160, 10, -120).Limb(24, 20), jeans).Shade(0.15f);
        p.Fill(Svg("M-4-130H22Q34-124 34-112H-4Z"), WestTouches.Saddle.Darker(0.2f));
        p.Fill(Svg("M-28-196L-20-270Q6-278 30-270L24-196Z"), shirt).Shade(0.16f);
        p.Bandana(4, -270, scarf);
        p.Stroke("M24-262Q50-240 70-220", shirt, 15);
        p.Fill(Circle(72, -218, 8), skin);
        p.Stroke("M72-218Q100-200 110-190", WestTouches.Leather.Darker(0.2f), 3);
        p.Stroke("M-20-262Q-40-290-30-320", shirt, 15);
        p.Fill(Circle(-30, -324, 8), skin);
        p.Stroke(Oval(-30, -344, 44, 14).Turned(-10, -30, -344), Straw.Darker(0.15f), 5);
        p.FrontierFace(4, -300, skin, 24);
        p.CowboyHat(4, -318, 54, hat, -6);
    }
}
