/*
 * Layers the car from body to wheels, deriving the body gradient and window frames from one picked
 * paint so that they stay matched.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The chief's little red car with a lamp on its roof.</summary>
internal sealed class ChiefCar : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        var paint = p.Dice.Pick(BrigadeKit.Engine, BrigadeKit.Engine.Lighter(0.1f));
        p.Fill("M-100-18V-54Q-100-66-86-68L-50-72L-26-104Q-20-110-8-110H40Q52-110 60-100L80-72Q100-70 104-56V-18Z", Down(paint.Lighter(0.1f), paint.Darker(0.1f)))
            .With(Box(-100, -52, 204, 8), White.Alpha(0.8f)).Shade(0.15f);
        p.Window(Svg("M-36-74L-18-100H10V-74Z"), paint.Darker(0.3f));
        p.Window(Svg("M18-74V-100H44L64-74Z"), paint.Darker(0.3f));
        // The roof is flat at y -110 from x -8 to 40, so the lamp rests on it; a new roofline
        // needs a new height here.
        p.Beacon(12, -110);
        p.Fill(Box(94, -46, 12, 10, 3), Lamplight);
        p.Wheel(-60, 20);
        p.Wheel(62, 20);
    }
}
