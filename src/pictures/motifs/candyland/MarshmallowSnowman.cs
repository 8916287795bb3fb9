/*
 * Paints the two arms first so that they lie behind the body, then three blocks from the largest
 * on the ground up to the head, then buttons, scarf, face and hat, with one dice-picked colour for
 * both scarf and hat band.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snowman of stacked marshmallows with gumdrop buttons, a liquorice hat and a candy-cane arm.</summary>
internal sealed class MarshmallowSnowman : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var scarf = d.Pick(Confection.Cherry, Teal, Violet, Orange);
        p.Shadow(70);
        var cane = Svg("M50-150L120-230Q130-250 150-240Q166-230 158-212").Thick(12);
        p.Fill(cane, White).Striped(cane.Bounds, Confection.Cherry, 6).Round(0.2f);
        p.Stroke(Curve(-50, -150, -100, -190, -110, -220), Confection.Caramel.Darker(0.2f), 8);
        foreach (var (i, (w, h)) in new[] { (64f, 84f), (52f, 70f), (40f, 58f) }.Index())
        {
            // The feet at 0, -80 and -146 sink each upper block 4 into the one beneath, whose tops
            // are at -84 and -150, so no gap shows between them.
            var y = -new[] { 0f, 80f, 146f }[i];
            var tint = i == 1 ? Confection.Bubblegum.Lighter(0.4f) : White;
            p.Fill(Box(-w, y - h, w * 2, h, w * 0.4f), Down(tint, tint.Darker(0.08f))).Shade(0.2f);
            p.Fill(Oval(0, y - h + 8, w * 0.95f, 10), tint.Lighter(0.3f));
        }

        p.Fill(Many(2, i => Circle(0, -40 - i * 62, 8)), d.Pick(Confection.Drops)).Model();
        p.Fill(Box(-44, -166, 88, 18, 9) | Poly(14, -160, 40, -110, 24, -106, 4, -156), scarf).Shade(0.2f);
        p.Eye(-14, -182, 5);
        p.Eye(14, -182, 5);
        p.Fill(Poly(0, -172, 34, -166, 0, -162).Rounded(2), Orange);
        p.Fill(Box(-36, -216, 72, 12, 5) | Box(-24, -262, 48, 50, 6), Confection.Liquorice).With(Box(-24, -230, 48, 10), scarf).Shade(0.2f);
    }
}
