/*
 * Builds the dish upwards from the platter, with the greens laid before the bird so that its body
 * hides their middle, and the legs, bone ends and apples added over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A roast goose on a pewter platter, trimmed with apples and greens.</summary>
internal sealed class RoastFowl : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(96);
        p.Fill(Oval(0, -14, 100, 22), Steel).With(Oval(0, -18, 82, 14), Steel.Lighter(0.3f)).Shine();
        p.Fill(Many(5, i => Leaf(-80 + i * 40, -20, -62 + i * 40, -34, 12)), Green).Shade(0.1f);
        p.Fill("M-66-24C-74-74-20-98 22-90C64-84 76-52 62-24Z", Down(Orange.Lighter(0.1f), Wood.Darker(0.1f))).With(Svg("M-40-66Q-10-86 30-78").Thick(8), Lemon.Alpha(0.55f)).Shade(0.2f).Shine(0.08f, 0.4f);
        // Each bone end drawn next sits just past the tip of its leg: this one stops at (88, -52)
        // and its knob is at (96, -50).
        p.Fill(Svg("M40-56Q76-70 88-52").Limb(18, 12) | Svg("M-40-40Q-80-52-92-40").Limb(16, 10), Wood).Round();
        p.Fill(Circle(96, -50, 8) | Circle(-98, -38, 7), Cream);
        p.Fill(Circle(-84, -28, 14), Red).Model();
        p.Fill(Circle(82, -26, 12), Lime).Model();
    }
}
