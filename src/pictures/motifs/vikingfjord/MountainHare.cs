/*
 * Paints a sitting hare, tail and body first, then the head in a slightly turned frame of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mountain hare sitting up tall with its long black-tipped ears pricked.</summary>
internal sealed class MountainHare : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Steel.Mix(Bark, 0.3f), Wood.Lighter(0.2f), Slate.Lighter(0.4f), White.Darker(0.08f));
        p.Shadow(70);
        p.Fill(Oval(-40, -30, 18, 14), White);
        p.Fill("M-50-10Q-60-80-10-100Q40-104 44-60Q50-10 30 0H-40Z", fur).With(Oval(14, -40, 18, 30), fur.Lighter(0.3f)).Shade(0.2f).Shine(0.06f, 0.5f);
        p.Fill(Oval(40, -6, 26, 8), fur.Darker(0.1f));
        // Open until the method ends, so ears, skull, eye and nose tilt as one.
        using var head = p.At(26, -116, d.Near(0, 6));
        // The dark leaves end on the same points as the ears, -30, -110 and 14, -112, so a change
        // to an ear's tip must be made in both places.
        p.Fill(Leaf(-6, -10, -30, -110, 18, -6) | Leaf(6, -12, 14, -112, 18, 6), fur).With(Leaf(-24, -90, -30, -110, 12) | Leaf(12, -92, 14, -112, 12), Ink.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Oval(0, 0, 30, 26), fur).Shade(0.15f);
        p.Eye(12, -4, 4.4f);
        p.Fill(Circle(28, 6, 4), Pink.Darker(0.1f));
    }
}
