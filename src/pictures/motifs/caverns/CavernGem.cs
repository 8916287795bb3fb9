/*
 * Draws one of six gems. The switch on cut gives an outline and the facet lines that fit it, and
 * the same gradient, highlight and sparkle are then put on whichever pair was chosen.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cut gem, sparkling: a round brilliant, an emerald cut, a pear, a heart, a trillion or a marquise.</summary>
internal sealed class CavernGem(int cut = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hues = new Colour[] { 0xE8405A, 0x40A8E8, 0x40C878, 0xB060E0, 0xF0B830, 0x40D0D0 };
        // Each cut has its own base hue, mixed by up to 0.3 with a random one from the same list.
        // The remainder wraps large values, so cut 7 takes hue 1 but the default shape. Cut must
        // not be negative: -1 % 6 is -1, which is no valid index.
        var hue = hues[cut % hues.Length].Mix(d.Pick(hues), d.Between(0, 0.3f));
        p.Shadow(60);
        var (outline, facets) = cut switch
        {
            1 => (Poly(-80, -30, -60, -130, 60, -130, 80, -30, 60, 0, -60, 0), Box(-50, -110, 100, 90) | Line(-80, -30, 80, -30)),
            2 => (Svg("M0-200C40-140 80-90 80-50C80-10 40 0 0 0C-40 0-80-10-80-50C-80-90-40-140 0-200Z"), Oval(0, -50, 44, 30) | Line(0, -200, 0, 0)),
            3 => (Svg("M0 0C-60-40-100-80-100-130C-100-180-30-190 0-140C30-190 100-180 100-130C100-80 60-40 0 0Z"), Poly(0, -30, -50, -120, 0, -110, 50, -120)),
            4 => (Poly(0, 0, -100, -160, 100, -160).Rounded(12), Poly(0, -50, -40, -130, 40, -130)),
            5 => (Svg("M-100-60C-60-110 60-110 100-60C60-10-60-10-100-60Z"), Poly(-60, -60, 0, -90, 60, -60, 0, -30)),
            _ => (Poly(-90, -90, -50, -150, 50, -150, 90, -90, 0, 0), Line(-90, -90, 90, -90) | Poly(-50, -150, -20, -90, 20, -90, 50, -150)),
        };
        // The highlight is the gem's own outline at half size, shifted by -30, -50, so a new cut
        // gets a matching one without further work.
        p.Fill(outline, Down(hue.Lighter(0.4f), hue, hue.Darker(0.3f)))
            .With(outline.Scaled(0.5f, 0.5f).Moved(-30, -50), White.Alpha(0.25f))
            .Lines(facets, hue.Lighter(0.5f).Alpha(0.8f), 3).Shade(0.2f);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Star(-30, -100, 18, 4, 4), White.Exact);
        }
    }
}
