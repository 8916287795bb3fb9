/*
 * Paints an adult or a piglet from the same outline, with the flag changing only the hide colour,
 * the markings and the tusk. Nothing here makes the piglet smaller.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bristly wild boar snuffling in the snow, and sometimes her striped piglet.</summary>
internal sealed class ColdWildBoar(bool piglet = false) : Motif
{
    public override void Draw(Pen p)
    {
        var hide = piglet ? Wood.Lighter(0.1f) : p.Dice.Pick(Bark.Darker(0.15f), Ink.Mix(Bark, 0.5f), Slate.Mix(Bark, 0.5f));
        p.Shadow(90);
        p.Fill(Line(-50, -40, -54, -4).Limb(16, 12) | Line(40, -40, 44, -4).Limb(16, 12), hide.Darker(0.2f));
        // The piglet gets four long pale stripes along its flank. The adult gets ten short
        // bristles, each rising 12 units, which step down along the back from y -102 to -84.
        p.Fill("M-86-50C-90-100-30-120 20-110C60-104 84-80 90-56L110-40Q116-24 100-22L60-24Q20-18-60-24Q-90-30-86-50Z", hide)
            .Lines(piglet ? Many(4, i => Curve(-70, -60 + i * 10, 0, -90 + i * 16, 70, -60 + i * 8)) : Many(10, i => Line(-70 + i * 12, -102 + i * 2, -64 + i * 12, -114 + i * 2)), piglet ? Cream.Alpha(0.8f) : hide.Darker(0.35f), piglet ? 5 : 3).Shade(0.12f);
        // These legs follow the body so as to stand in front of it, while the darker pair painted
        // earlier stays behind.
        p.Fill(Line(-24, -36, -20, -4).Limb(17, 13) | Line(66, -40, 70, -4).Limb(17, 13), hide);
        p.Fill(Oval(112, -32, 10, 9), Pink.Mix(hide, 0.5f)).With(Circle(110, -34, 2) | Circle(116, -30, 2), Ink);
        if (!piglet)
        {
            p.Fill(Svg("M96-26Q104-44 92-56Q110-44 102-26Z"), Cream);
        }

        p.Fill(Poly(56, -90, 66, -118, 78, -86), hide.Darker(0.15f));
        p.Fill(Puff(20, -2, 110, 8, 8, p.Dice), White);
        p.Eye(78, -68, 3.4f);
    }
}
