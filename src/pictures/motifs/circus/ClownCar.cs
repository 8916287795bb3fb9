/*
 * Draws an overfull little car from back to front: wheels, body and windscreen, then the three
 * passengers, the flower and the exhaust. The passengers form a separate part painted over the
 * roof, and the exhaust is left to a drifting finale. The whole motif rocks.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The clowns' tiny car, far too full, bouncing on odd wheels with a flower on the bonnet.</summary>
internal sealed class ClownCar : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, wing, wheel) = p.Paints();
        p.Shadow(110);
        // Placing each centre at -r rests both wheels on y 0 despite their different radii. They
        // go first so that the body hides what rises above its lower edge at -36.
        foreach (var (x, r) in new[] { (-62f, 30f), (70f, 24f) })
        {
            p.Fill(Circle(x, -r, r), Ink).With(Circle(x, -r, r * 0.62f), wheel).Lines(Fittings.Spokes(x, -r, 0, r * 0.6f, 6), Ink, 3).With(Circle(x, -r, r * 0.2f), Gold);
        }

        p.Fill("M-104-40C-108-80-90-110-50-112L-30-150Q10-170 44-150L64-104C96-104 110-82 108-50Q106-36 92-36H-92Q-104-36-104-40Z", body)
            .With(Box(-110, -70, 230, 12), wing).With(Many(5, i => Circle(-80 + i * 40, -50, 7)), Cream).Lines("M-42-112L-22-146", body.Darker(0.25f), 3).Shade(0.12f).Shine(0.05f);
        p.Fill(Svg("M-22-142Q10-156 38-140L54-108H-38Z"), Down(Azure.Lighter(0.5f), Azure)).Lines("M10-148V-108", body, 4);
        p.Fill(Box(100, -82, 14, 16, 4), Lamplight);
        p.Fill(Box(-116, -70, 10, 22, 3), Slate);
        p.Halo(112, -74, 20);

        p.Part();
        foreach (var (i, x) in new[] { -60f, -10f, 40f }.Index())
        {
            // The remainder raises only the middle passenger, to -164 against -150 for the others,
            // and each head gets its own random tilt.
            using (p.At(x, -150 - i % 2 * 14, d.Between(-14, 14), 0.8f))
            {
                p.Fill(Puff(-18, -4, 16, 14, 6, d) | Puff(18, -6, 12, 13, 6, d), d.Pick(Orange, Red, Azure, Lime));
                p.Fill(Circle(0, 0, 20), White).With(Svg("M2 8Q12 20 22 8Q20 16 12 17Q4 16 2 8Z"), Red);
                p.Fill(Circle(6, 0, 2.2f) | Circle(15, 0, 2), Ink);
                p.Fill(Circle(21, 4, 7), Red).Model();
                // Passengers 0, 1 and 2 ask for hat colours 1, 4 and 7, and the remainder wraps
                // these into the palette's range.
                p.Fill(Oval(2, -18, 15, 4) | Box(-8, -34, 18, 16, 4), Brights[(i * 3 + 1) % Brights.Count]).Shade(0.2f);
            }
        }

        p.Stroke("M90-104Q100-130 96-150", Green, 4);
        // Six petals, 60 degrees apart, close the ring round the stalk's tip. Their colour is
        // picked once, outside the lambda, so they match.
        p.Fill(Many(6, i => Circle(Polar(96, -160, 11, i * 60)[0], Polar(96, -160, 11, i * 60)[1], 8)), d.Pick(Pink, Lemon, White)).With(Circle(96, -160, 7), Gold);
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Puff(-140, -60, 22, 16, 7, d) | Puff(-176, -74, 16, 12, 6, d), Cream.Alpha(0.8f));
        }
    }
}
