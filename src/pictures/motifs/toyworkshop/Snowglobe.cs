/*
 * Paints the base, then the globe with its whole scene layered on the glass, then a pale highlight
 * over everything.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snow globe on a turned base, a little house and fir inside it.</summary>
internal sealed class Snowglobe : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        p.Fill("M-56-34H56L64 0H-64Z", d.Pick(Wood, Red, WorkshopTouches.Holly)).With(Box(-64, -14, 128, 5), Gold).Round();
        // The order of layers matters: snow first, then walls, roof, window and fir, with the
        // flakes in front. House and fir both stand at y -44, the middle of the snow oval.
        p.Fill(Circle(0, -96, 62), Down(Azure.Lighter(0.35f), Navy.Lighter(0.2f))).With(Oval(0, -44, 58, 16), White)
            .With(Poly(-30, -44, -30, -76, -6, -96, 18, -76, 18, -44), Red).With(Poly(-36, -74, -6, -102, 24, -74), White)
            .With(Box(-16, -64, 12, 20), Lamplight).With(Poly(24, -44, 38, -96, 52, -44), WorkshopTouches.Pine)
            .With(Grounds.Specks(d, SKRect.Create(-50, -150, 100, 90), 20, 2.4f), White).Shine(0.08f, 0.6f);
        p.Fill(Leaf(-44, -110, -20, -148, 6), White.Alpha(0.5f));
    }
}
