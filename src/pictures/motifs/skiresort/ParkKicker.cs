/*
 * Shapes the ramp, rules the painted line just inside its upper edge, then adds the banded end
 * post and two marker poles.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snowpark kicker, shaped snow with a painted lip and marker poles.</summary>
internal sealed class ParkKicker : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Orange, Lime, Pink, Azure);
        p.Shadow(130);
        p.Fill("M-150 0Q-20-10 110-100L130-96L120 0Z", Down(0xF4F8FF, 0xC4D6F2)).Lines("M-140-2Q-20-12 110-98", paint, 10).Shade(0.22f);
        p.Fill(Box(112, -110, 20, 110, 4), paint.Darker(0.15f)).With(Many(4, i => Box(112, -100 + i * 26, 20, 12)), Ink).Round();
        p.Stroke("M-150 0V-60M120-100V-170", Ink, 5);
        // The pennant starts at x = -148, within the pole's stroke of width 5 centred on -150, so
        // no gap shows.
        p.Fill("M-148-58L-110-48L-148-38Z", paint);
        p.Fill("M122-168L160-158L122-148Z", paint);
    }
}
