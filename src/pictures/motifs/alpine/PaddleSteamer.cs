/*
 * Paints a steamer from the top down, so that cabin, deck and hull cover the feet of what stands
 * on them. The wheel box then goes over the hull in a part of its own, followed by water and foam.
 * Hull, band and funnel colours are picked independently of one another.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lake paddle steamer, broadside, with her wheel box and a tall funnel, flags out.</summary>
internal sealed class PaddleSteamer : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (hull, band, funnel) = (p.Dice.Pick(Navy, Forest, Ink.Mix(Blue, 0.3f)), p.Dice.Pick(Red, Gold, Coral), p.Dice.Pick(Gold, Red, Cream));
        p.Fill(Box(-8, -122, 18, 62, 4), funnel).With(Box(-8, -122, 18, 10, 3), Ink).With(Box(-8, -100, 18, 6), band.Darker(0.1f)).Round();
        p.ChimneySmoke(1, -124);
        p.Stroke("M-70-56L-64-112M64-56L58-112", Bark, 3);
        p.Stroke("M-64-112L1-122L58-112", Ink.Alpha(0.8f), 1.4f);
        // The pennants fly from the mast heads at (-64, -112) and (58, -112), so they must move
        // with the strokes above.
        p.Fill(Poly(-64, -112, -64, -100, -48, -106) | Poly(58, -112, 58, -100, 74, -106), band);
        p.Fill(Box(-92, -64, 170, 22, 4), White.Mix(Cream, 0.5f))
            .With(Many(9, i => Box(-84 + i * 18, -60, 10, 12, 3)), Lamplight.Mix(Azure, 0.5f)).Cast(Box(-92, -64, 170, 5), 0.2f);
        p.Stroke("M-96-66H82", band.Darker(0.15f), 4);
        p.Fill(Box(-100, -42, 196, 18, 3), White.Mix(Cream, 0.3f)).With(Many(13, i => Circle(-88 + i * 15, -33, 3.5f)), Ink.Mix(Azure, 0.4f)).Shade(0.3f);
        p.Fill("M-108-24H106Q100-4 84 0H-88Q-104-6-108-24Z", hull).Lines("M-108-20H106", band, 4).Shade(0.12f).Shine(0.05f);
        p.Part();
        // Spokes fan from (1, -20) at 180 to 324 degrees in steps of 36. Sines there are zero or
        // negative and y shrinks upwards, so the ends rise: i = 0 gives (-23, -42), i = 2 about
        // (-6, -63).
        p.Fill(Arch(-24, -66, 50, 46) | Box(-24, -40, 50, 22), band).Lines(Many(5, i => Line(1, -20, 1 + (float)Math.Cos((i * 36 + 180) * Math.PI / 180) * 24, -42 + (float)Math.Sin((i * 36 + 180) * Math.PI / 180) * 22)), band.Darker(0.3f), 2.2f)
            .With(Box(-14, -34, 30, 6, 3), Cream).Round();
        p.Waterline(112);
        p.Fill(Many(6, i => Circle(-12 + i * 7, 2 + i % 2 * 2, 5 + i % 3)), White.Alpha(0.85f));
    }
}
