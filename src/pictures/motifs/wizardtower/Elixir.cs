/*
 * Builds the chosen bottle as two shapes, glass and liquid, plus two neck measurements, and then
 * paints every bottle with the same steps. A new bottle must set all four values in its case. The
 * star stopper belongs to the third shape, so its test is repeated wherever the stopper or collar
 * differs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bottle of something kind and glowing. Each shape is its own: a round flask, a tall phial, a star-stoppered decanter or a squat jar.</summary>
internal sealed class Elixir(int shape = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brew = d.Pick((Colour)0x6FE8D8, (Colour)0xB58CFF, (Colour)0xFF8FB8, (Colour)0x9BE36A, (Colour)0xFFC95E, (Colour)0x7FB8FF);
        p.Shadow(50);
        Shape glass, liquid;
        // neckTop is the y of the opening, and neckWidth is half the neck's width: the round
        // flask's neck is 32 wide and gives 16.
        float neckTop, neckWidth;
        switch (shape % 4)
        {
            case 0:
                // Bulb and neck overlap between -124 and -100, so they join into one outline.
                glass = Circle(0, -62, 62) | Box(-16, -160, 32, 60);
                // The box's top at -80 is the surface of the liquid.
                liquid = Circle(0, -62, 56) & Box(-70, -80, 140, 90);
                (neckTop, neckWidth) = (-160, 16);
                break;
            case 1:
                glass = Svg("M-26 0Q-36 0-36-12V-150Q-36-170-14-178V-216H14V-178Q36-170 36-150V-12Q36 0 26 0Z");
                liquid = Box(-32, -110, 64, 106, 8);
                (neckTop, neckWidth) = (-216, 14);
                break;
            case 2:
                glass = Svg("M0 0C-90-40-92-120-54-140C-30-152-10-140 0-124C10-140 30-152 54-140C92-120 90-40 0 0Z") | Box(-12, -160, 24, 40);
                liquid = Svg("M0-6C-74-40-80-80-74-96H74C80-80 74-40 0-6Z");
                (neckTop, neckWidth) = (-160, 12);
                break;
            default:
                glass = Box(-64, -118, 128, 118, 26) | Box(-44, -136, 88, 24, 6);
                liquid = Box(-58, -84, 116, 80, 22);
                (neckTop, neckWidth) = (-136, 44);
                break;
        }

        p.Fill(glass, Azure.Lighter(0.6f).Alpha(0.75f)).With(liquid, Down(brew.Lighter(0.3f).Exact, brew.Exact, brew.Darker(0.25f).Exact))
            .With(Many(5, i => Circle(d.Between(-30, 30), -30 - i * 14, 3 + i % 3 * 2)), White.Exact.Alpha(0.7f)).Shade(0.18f)
            .With(Leaf(-26, -40, -20, -100, 5, -3), White.Alpha(0.7f));
        p.Stroke(glass, Steel.Lighter(0.2f).Alpha(0.6f), 3);
        // The plug reaches 4 below the opening: for the round flask it is 25.6 wide and runs from
        // -186 to -156.
        var stopper = shape % 4 == 2 ? Star(0, neckTop - 18, 24, 10) : Box(-neckWidth * 0.8f, neckTop - 26, neckWidth * 1.6f, 30, 8);
        p.Fill(stopper, shape % 4 == 2 ? Gold : Wood).Model();
        if (shape % 4 != 2)
        {
            // The collar stands 4 proud of the neck on each side.
            p.Fill(Box(-neckWidth - 4, neckTop + 2, neckWidth * 2 + 8, 10, 4), d.Pick(Red, SpellTouches.Indigo, Gold)).Shade(0.3f);
        }

        using (p.Finale())
        {
            // The glow follows the liquid's middle, about -57 in the tall phial and -44 in the
            // squat jar.
            p.Glow(0, liquid.Bounds.MidY, 110, brew.Exact, 0.35f);
        }
    }
}
