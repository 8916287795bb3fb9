namespace Tavorin.Pictures.Motifs;

/// <summary>An oryx with long straight horns and a black-and-white painted face.</summary>
internal sealed class WarmOryx(bool grazing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, black) = (p.Dice.Pick(Wood.Mix(Straw, 0.35f), Wood.Mix(Slate, 0.3f)), Ink.Mix(Bark, 0.3f));
        p.Shadow(96);
        p.Fill(Line(-60, -76, -62, 0).Limb(11, 7) | Line(44, -76, 48, 0).Limb(11, 7), coat.Darker(0.2f)).With(Box(-80, -40, 140, 18), black.Alpha(0.8f));
        p.Fill(Svg("M-86-100C-88-136-50-146 0-144C40-150 70-140 76-110C80-90 62-76 40-76H-60C-78-76-84-86-86-100Z") | Line(-40, -80, -40, 0).Limb(11, 7) | Line(24, -80, 26, 0).Limb(11, 7), coat)
            .With(Svg("M-86-100C-60-96 20-94 76-100L72-86C20-90-60-90-84-92Z"), black).With(Box(-50, -40, 110, 16), black.Alpha(0.85f)).With(Box(-90, -8, 160, 8), White.Alpha(0.8f)).Shade(0.12f).Shine(0.03f);
        p.Fill(Curve(-84, -120, -110, -100, -112, -60).Limb(6, 4), black);
        p.Part();
        using var head = p.At(70, grazing ? -60 : -140, grazing ? 60 : 0);
        p.Fill(Curve(0, 30, 0, 10, 8, -10).Limb(22, 16), coat);
        p.Fill(Svg("M-4-22C10-30 36-20 44 0C48 12 38 18 28 16C10 14-6 0-4-22Z"), White).With(Svg("M4-14C14-16 28-6 32 4L24 8C14 0 6-4 4-14Z") | Oval(40, 6, 6, 6), black).Shade(0.08f);
        p.Stroke("M4-20L-40-150M14-22L-20-152", black, 5);
        p.Eye(18, -10, 2.6f);
    }
}
