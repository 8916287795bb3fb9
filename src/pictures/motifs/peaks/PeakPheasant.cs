/*
 * Works from the tail forwards, laying body, neck, ruff and head over one another, with fixed
 * colours and no dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A golden pheasant with its golden crest, scarlet breast and long barred tail.</summary>
internal sealed class PeakPheasant : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        var tail = Svg("M-20-50C-80-50-140-30-190-10");
        // Twelve bars follow the tail's own path; each is 32 wide, more than the limb's largest
        // value of 28, so they cross it fully.
        p.Fill(tail.Limb(28, 18, 6), Wood.Lighter(0.2f)).With(tail.Studded(12, _ => Box(-16, -2, 32, 4)), Bark).Shade(0.2f);
        p.Stroke(Line(0, -40, -6, 0) | Line(14, -40, 18, 0), Gold.Darker(0.2f), 4);
        p.Fill(Oval(6, -66, 46, 32), Red).With(Oval(-20, -76, 28, 16), Blue).With(Oval(-30, -60, 20, 12), Gold).Shade(0.2f).Shine(0.05f);
        p.Fill(Svg("M30-80C40-100 44-110 52-116").Limb(18, 14), Gold.Darker(0.05f));
        p.Fill(Svg("M40-106C20-116 20-140 0-150C30-148 50-130 56-116Z"), Gold.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Circle(54, -118, 12), Lemon).With(Box(40, -116, 24, 8), Orange);
        p.Fill(Poly(64, -120, 76, -114, 64, -110), Gold.Darker(0.3f));
        p.Eye(58, -120, 2.4f);
    }
}
