/*
 * Draws a bumblebee around the origin, then relies on p.At to place and tilt the whole figure for
 * flying or clinging. The fur outline is made once and reused to cut the coloured bands, so they
 * follow its ragged edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round furry bumblebee in bands of black, yellow and a white or orange tail: flying, or clinging upside down.</summary>
internal sealed class MeadowBumbler(bool flying = true) : Motif
{
    public override Movement Movement => flying ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (band, tail) = (d.Pick(Lemon, Gold), d.Pick(White, Orange, Cream));
        var fur = Puff(0, 0, 70, 56, 16, d);
        // Clinging lifts the bee by 60 and turns it by a fixed 30; flying leaves it in place with
        // a random tilt around -8. The transform lasts until Draw ends.
        using var turn = p.At(0, flying ? 0 : -60, flying ? d.Near(-8, 6) : 30);
        if (flying)
        {
            p.Fill(Leaf(-10, -40, -60, -130, 40, -10) | Leaf(10, -40, 40, -140, 40, 10), White.Mix(Azure, 0.25f).Alpha(0.8f)).Lines("M-16-60L-46-110M14-60L34-116", Steel.Alpha(0.6f), 2);
        }

        p.Fill(fur, ApiaryTouches.Fuzz).With(Box(-40, -70, 30, 140) & fur, band).With(Box(34, -70, 40, 140) & fur, band).With(Box(-80, -70, 24, 140) & fur, tail).Model();
        p.Fill(Circle(74, 6, 28), ApiaryTouches.Fuzz).Model();
        p.Fill(Circle(86, 0, 6), White).With(Circle(88, 0, 3), Ink);
        p.Stroke(Svg("M84-18Q98-44 112-48M76-20Q78-46 90-58"), ApiaryTouches.Fuzz, 5).Round();
        p.Stroke(Svg("M-20 50L-30 80M10 54L14 84M40 48L56 74"), ApiaryTouches.Fuzz, 7).Round();
        // The resting wing lies over the back, so it is painted after the body, unlike the raised
        // pair above.
        if (!flying)
        {
            p.Fill(Leaf(-10, -40, -100, -50, 30, -6), White.Mix(Azure, 0.25f).Alpha(0.8f));
        }
    }
}
