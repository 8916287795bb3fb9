/*
 * Stacks column, headdress, face, collar and beard in painting order, then lays the glass over
 * them all; the picked stripe colour is shared by headdress and beard.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The golden mask of a young king in its own glass case on a dark column.</summary>
internal sealed class PlayGoldMask : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stripe = d.Pick(PlayKit.Lapis, Navy);
        p.Shadow(70);
        p.Fill(Box(-60, -160, 120, 160, 4), Down(Exhibits.Slate.Lighter(0.1f), Exhibits.Slate.Darker(0.2f))).With(Box(-70, -172, 140, 16, 4), Exhibits.Slate.Lighter(0.3f)).With(Box(-18, -110, 36, 18, 3), Exhibits.Brass).Shade(0.2f);
        // Eight stripes step down by 18 from -320 to -194 and cross the full width; the face is
        // filled afterwards and hides their middles.
        p.Fill(Svg("M-72-176C-80-260-70-330 0-340C70-330 80-260 72-176Z"), PlayKit.Gilt).With(Many(8, i => Box(-90, -320 + i * 18, 180, 8)), stripe).Shade(0.25f);
        p.Fill(Oval(0, -262, 38, 46), PlayKit.Gilt.Lighter(0.1f)).Shade(0.2f).Shine(0.1f);
        p.Fill(Svg("M-44-220Q0-190 44-220L56-180Q0-160-56-180Z"), Coral).With(Svg("M-46-210Q0-180 46-210L48-200Q0-170-48-200Z"), PlayKit.Turquoise);
        p.Eye(-15, -272, 6);
        p.Eye(15, -272, 6);
        p.Stroke(Line(-28, -284, -6, -284) | Line(6, -284, 28, -284), Ink, 4);
        p.Fill(Box(-8, -226, 16, 30, 6), stripe).With(Box(-8, -214, 16, 5), PlayKit.Gilt);
        p.Fill(Svg("M-10-320Q0-350 10-320Q0-312-10-320Z"), PlayKit.Gilt.Darker(0.1f));
        // Comes last so the glass lies in front, its box running from -372 to -174 around a mask
        // that spans -340 to -176.
        Exhibits.Vitrine(p, Box(-84, -372, 168, 198, 6));
    }
}
