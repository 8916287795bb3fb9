/*
 * Paints the legs, body, neck, head and bill in that order, so each joint is hidden by the part
 * that follows.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A roseate spoonbill wading pink in the shallows, sweeping the water with its flat bill.</summary>
internal sealed class RoseSpoonbill : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var pink = d.Pick(Pink, Pink.Mix(Coral, 0.3f));
        p.Wade(60);
        p.Stroke("M-12-80L-18-40L-12 0M10-80L18-40L16 0", Red.Mix(Pink, 0.4f), 5);
        p.Fill("M40-110C30-150-40-140-70-76Q-30-70 0-78C30-86 48-96 40-110Z", pink).With(Leaf(-20, -100, -72, -76, 14), Coral).Lines("M0-110Q-20-100-50-84", pink.Lighter(0.4f), 3).Model();
        p.Stroke("M34-112C60-130 70-90 80-60", pink.Lighter(0.35f), 16);
        // Centred close to the neck's end at (80, -60), and covers it; the bill and eye are placed
        // to match this spot.
        p.Fill(Oval(80, -62, 14, 12), Lime.Mix(Straw, 0.5f));
        p.Fill(Svg("M88-58L120-20Q126-8 114-8Q106-10 108-18L84-52Z"), Straw.Darker(0.1f)).Shade(0.3f);
        p.Eye(82, -64, 3);
    }
}
