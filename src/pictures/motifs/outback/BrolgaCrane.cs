/*
 * Layers the bird so that its body sits between the two raised wings: legs and far wing first,
 * then body and neck, then near wing, and the head last. One grey, lightened or darkened, tells
 * the parts apart, and no dice are used here.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brolga, the tall grey crane of the wetlands, with its red head, wings half raised to dance.</summary>
internal sealed class BrolgaCrane : Motif
{
    public override void Draw(Pen p)
    {
        var grey = Slate.Lighter(0.25f);
        p.Shadow(50);
        p.Stroke(Line(-6, -124, -10, -60, -4, 0) | Line(6, -124, 16, -60, 24, 0), Ink.Lighter(0.2f), 5);
        p.Fill(Svg("M-10-150C-40-210-90-240-136-246C-116-214-96-184-44-132Z"), grey.Darker(0.12f)).With(Svg("M-136-246C-124-226-114-210-104-196L-86-210C-100-226-116-238-136-246Z"), Ink.Lighter(0.15f)).Shade(0.2f);
        p.Fill(Blob(-64, -128, -40, -170, 10, -178, 44, -150, 14, -118, -40, -114), grey).With(Svg("M-64-128L-96-110L-50-118Z"), grey.Darker(0.2f)).Shade(0.2f);
        p.Fill(Curve(24, -160, 34, -210, 28, -250).Limb(10, 7, 6), grey.Lighter(0.1f)).Shade(0.1f);
        // Filled after the body and neck, this wing covers the shoulder where it joins them; moved
        // earlier, it would fall behind the bird.
        p.Fill(Svg("M6-150C18-222 58-262 104-276C94-236 72-196 30-136Z"), grey.Darker(0.04f)).With(Svg("M104-276C98-254 92-240 84-226L66-238C78-254 90-266 104-276Z"), Ink.Lighter(0.15f)).Shade(0.2f);
        p.Fill(Oval(30, -256, 13, 11), Red).With(Oval(28, -264, 10, 5), grey.Darker(0.1f));
        p.Fill(Svg("M40-260L74-252L40-250Z"), Ink.Lighter(0.2f));
        p.Eye(34, -258, 2.2f);
    }
}
