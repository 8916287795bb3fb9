/*
 * Draws a goat's legs, hooves, tail and body, then neck, horn, ear, face and beard in one movable
 * head space. A single roll poses the whole head, so its parts stay joined in either position.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A goat with swept horns and a beard, facing right, head up or browsing.</summary>
internal sealed class FarmGoat : Motif
{
    public override void Draw(Pen p)
    {
        var (d, coat) = (p.Dice, p.Dice.Pick(White, Wood, Ink.Lighter(0.15f), Bark, Straw));
        // A white coat needs a darker patch to show; any other coat gets a white one.
        var patch = coat == White ? d.Pick(Bark, Ink, Wood) : White;
        p.Shadow(76);
        p.Stroke("M-46-56L-50-2M-30-56L-26-2M30-56L28-2M46-56L50-2", coat.Darker(0.18f), 11);
        p.Fill(Box(-58, -2, 18, 6, 2) | Box(-32, -2, 16, 6, 2) | Box(22, -2, 16, 6, 2) | Box(42, -2, 16, 6, 2), Ink);
        p.Fill("M-62-84L-80-104L-64-90Z", coat.Darker(0.1f));
        p.Fill(Box(-70, -112, 132, 62, 30), coat).With(Oval(-20, -100, 26, 14), patch.Alpha(0.75f)).Shade(0.14f);
        var browsing = d.Chance(0.4f);
        // Browsing drops the neck to y -60 and tips it 50 degrees nose down; otherwise it sits at
        // -112, tilted back by 8.
        using var head = p.At(56, browsing ? -60 : -112, browsing ? 50 : -8);
        p.Fill("M-8 10L6-44L30-40L24 8Z", coat);
        p.Stroke("M10-44C6-70-14-80-30-74", Slate.Darker(0.1f), 7);
        p.Fill(Leaf(4, -36, -26, -30, 10), coat.Darker(0.12f));
        p.Fill("M4-54Q44-56 52-30Q54-18 44-16L22-14Q8-22 4-54Z", coat).With(Oval(46, -24, 5, 4), Plum.Darker()).Shade(0.1f);
        p.Fill("M32-16L40 10L26-12Z", coat.Darker(0.15f));
        p.Fill(Oval(24, -40, 5, 4), Gold).With(Box(21, -41, 7, 2), Ink);
    }
}
