/*
 * Draws a small yacht whose colours are picked as a matched set of three, so hull, jib and stripe
 * suit each other. Mast, cabin and hull come first, followed by the waterline. The mainsail with
 * its boom and the jib with its stay follow, after a call to Part before each.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Sailboat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (hull, jib, stripe) = p.Dice.Pick(
            (Coral, Gold, Coral), (Navy, Coral, Blue), (Gold, Coral, Teal), (Red, Azure, Navy), (Wood, Orange, Red), (Blue, Lemon, Orange), (Coral, Pink, Violet));
        p.Stroke(Line(4, -26, 4, -232), Bark, 4.5f);
        p.Fill("M3-233Q-10-240-18-234T-34-232Q-22-224-14-225T3-220Z", stripe);
        p.Fill(Poly(-46, -24, -40, -41, 18, -41, 32, -24).Rounded(4), Cream).With(Many(3, i => Circle(-26 + i * 17, -33, 3.8f)), Navy).Shade(0.2f);
        p.Fill("M-92-28Q0-22 102-36Q90-10 68 0H-72Q-88-10-92-28Z", Down(hull.Lighter(0.1f), hull.Darker(0.15f)))
            .Lines("M-92-27Q0-21 102-35", Cream, 8).Lines("M-90-12Q0-7 96-17", hull.Darker(0.3f), 1.5f).Shade(0.25f);
        p.Waterline(96);

        p.Part();
        // One of four marks for the mainsail: a band, three slanting stripes, a star, or a disc
        // with a broad band above. Before turning, the stripes start at y = -86, -130 and -174.
        var pattern = p.Dice.Pick(Box(-100, -104, 110, 22), Many(3, i => Box(-100, -86 - i * 44, 110, 20).Turned(-12)), Star(-32, -100, 19, 8), Circle(-32, -98, 17) | Box(-100, -220, 110, 50));
        p.Fill("M-1-216C-42-182-78-116-86-50H-1Q-9-130-1-216Z", Cream).With(pattern, stripe)
            .Lines("M-60-170H0M-80-130H0M-90-72H0", Slate.Alpha(0.16f), 1).Shade(0.2f, 0.17f);
        p.Stroke(Line(2, -48, -90, -48), Bark, 4);

        p.Part();
        p.Stroke(Line(6, -212, 98, -37), Bark, 1.4f);
        p.Fill("M10-204C52-160 84-100 94-46Q52-58 13-47Q28-124 10-204Z", Down(jib.Lighter(0.3f), jib)).Shade(0.22f, 0.2f);
    }
}
