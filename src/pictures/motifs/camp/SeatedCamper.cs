/*
 * Seats a Posture figure on a log and passes its Draw a callback for whatever the child holds,
 * chosen by the constructor flag.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child on a log, with a guitar or a marshmallow to toast.</summary>
internal sealed class SeatedCamper(bool strumming = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(56);
        p.LogEnd(-8, -22, 26, 23);
        new Posture(new(-8, -52), 4, [20, -76, 44, -88], [-8, -66, 14, -68]) { Legs = [[32, -50, 38, -10], [24, -46, 24, -9]] }.Draw(p, () =>
        {
            if (strumming)
            {
                p.Stroke("M14-68L66-102", Bark, 7);
                p.Fill(Circle(2, -60, 21) | Circle(21, -72, 15), Gold).With(Circle(19, -71, 6), Bark).Shade(0.12f);
            }
            else
            {
                p.Stroke("M6-64L96-104", Wood, 3);
                // The stick rises 40 over 90, about 24 degrees, so the marshmallow is turned by
                // the same angle around its middle.
                p.Fill(Box(80, -109, 19, 15, 5).Turned(-24, 90, -101), White).Shade();
            }
        });
    }
}
