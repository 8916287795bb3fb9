/*
 * Stacks the horse on its rocker from the legs upward, with the saddle last so that it lies over
 * the back.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dappled wooden horse of the kind that once drew the steam pumps, now a museum ride for children.</summary>
internal sealed class MuseumHorse : Motif
{
    public override void Draw(Pen p)
    {
        // The first choice is a bare number, so the type argument makes the options Colours.
        var coat = p.Dice.Pick<Colour>(0xF2E6D6, Wood.Lighter(0.2f), Bark.Lighter(0.2f));
        p.Shadow(110);
        p.Fill(Svg("M-140-10Q0 20 140-10L130 0Q0 30-130 0Z"), BrigadeKit.Engine).Shade();
        p.Stroke(Many(Line(-60, -90, -80, -10), Line(-40, -90, -40, -10), Line(50, -90, 60, -10), Line(70, -90, 90, -10)), coat.Darker(0.1f), 14);
        // The remainder of i by 3 staggers the dapples over three rows: i = 0, 1, 2 give y = -110,
        // -102, -94, and i = 3 starts again at -110.
        p.Fill(Oval(0, -110, 90, 40), coat).With(Many(8, i => Circle(-60 + i * 18, -110 + i % 3 * 8, 6)), Slate.Alpha(0.3f)).Model();
        p.Fill(Curve(70, -120, 100, -180, 130, -190).Limb(40, 30), coat).Model();
        p.Fill(Oval(140, -186, 30, 18).Turned(20, 140, -186), coat).Model();
        p.Fill(Curve(60, -150, 90, -210, 116, -214).Limb(14, 8), Bark);
        p.Stroke(Curve(-90, -120, -120, -90, -126, -40), Bark, 12);
        p.Eye(132, -196, 3);
        p.Fill(Box(-30, -156, 60, 20, 6), BrigadeKit.Engine).Shade();
    }
}
