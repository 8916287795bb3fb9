/*
 * Draws the stand and flame first, then the retort, so the glass overlaps the tripod's top. One
 * brew colour, picked at the start, tints the liquid, the escaping bubbles and the glow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A glass retort on a brass tripod over a spirit flame, its brew bubbling up the long beak.</summary>
internal sealed class BubblingRetort : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brew = d.Pick((Colour)0xFF8FB8, (Colour)0x9BE36A, (Colour)0xFFC95E, (Colour)0x7FB8FF);
        p.Shadow(70);
        p.Stroke("M-50 0L-30-90M50 0L30-90", SpellTouches.Brass, 7);
        p.Fill(Box(-56, -96, 112, 10, 4), SpellTouches.Brass).Shade(0.3f);
        p.Fill(Svg("M0-10C-10-10-12-20-7-28C-4-33 0-36 0-44C3-36 7-33 9-27C13-18 10-10 0-10Z").Scaled(1.2f).Moved(0, 2), Down(Lemon.Exact, SpellTouches.Arcane));
        // Bulb and beak are joined into one shape, so the fill and the outline below treat them as
        // a single piece of glass.
        var glass = Circle(-6, -150, 56) | Svg("M30-180L150-250L158-238L44-150Z");
        // The liquid's level is the box's top at -160; the bubbles climb from -150 to -190,
        // passing above it.
        p.Fill(glass, Azure.Lighter(0.6f).Alpha(0.7f)).With(Circle(-6, -150, 50) & Box(-70, -160, 140, 70), brew.Exact)
            .With(Many(6, i => Circle(d.Between(-30, 20), -150 - i * 8, 3 + i % 3 * 2)), White.Exact.Alpha(0.7f)).With(Leaf(-40, -150, -34, -190, 5, -3), White.Alpha(0.7f));
        p.Stroke(glass, Steel.Lighter(0.2f).Alpha(0.6f), 3);
        using (p.Finale(Movement.Bob))
        {
            // Starts just beyond the beak's tip, with radii alternating between 6 and 10.
            p.Fill(Many(5, i => Circle(160 + i * 8, -270 - i * 22, 6 + i % 2 * 4)), brew.Lighter(0.3f).Exact.Alpha(0.8f));
        }

        using (p.Finale())
        {
            p.Glow(-6, -150, 120, brew.Exact, 0.45f);
        }
    }
}
