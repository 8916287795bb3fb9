/*
 * Layers the case from the dais up: the gilt body with its bands, then the headcloth, the face and
 * its features, and last the collar, wings and arms across the chest. Only the band colour is left
 * to the dice; it returns in the headcloth and, lightened, in the wings.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted mummy case stood upright on a low dais: a gold face, a striped headcloth, crossed arms and wings across the chest.</summary>
internal sealed class PlaySarcophagus : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (band, face) = (d.Pick(PlayKit.Lapis, PlayKit.Turquoise.Darker(0.25f), Forest), PlayKit.Gilt);
        p.Shadow(150);
        p.Fill(Box(-150, -40, 300, 40, 6), Down(PlayKit.Ebony.Lighter(0.2f), PlayKit.Ebony)).With(Box(-60, -30, 120, 18, 4), Exhibits.Brass).Shade(0.2f);
        var body = Svg("M-100-40C-120-200-120-300-110-380C-130-460-90-560 0-560C90-560 130-460 110-380C120-300 120-200 100-40Z");
        // Nine bands step down from y -300 to -60. The stars alternate sides by i % 2, while the
        // whole-number i / 2 gives rows 0, 0, 1, 1, so they stand in pairs at y -250 and -140.
        p.Fill(body, Down(face, face.Darker(0.2f)))
            .With(Many(9, i => Box(-130, -300 + i * 30, 260, 14)), band.Alpha(0.85f))
            .With(Box(-16, -300, 32, 260), PlayKit.Ochre.Darker(0.2f))
            .With(Many(4, i => Star(i % 2 == 0 ? -60 : 60, -250 + i / 2 * 110, 16, 7)), Coral)
            .Shade(0.25f).Shine(0.08f);
        p.Fill(Svg("M-108-380C-130-460-90-560 0-560C90-560 130-460 108-380L70-350L-70-350Z"), band)
            .With(Many(7, i => Box(-140, -520 + i * 26, 280, 11)), face)
            .Shade(0.2f);
        // The face must follow the headcloth, which covers the same area.
        p.Fill(Oval(0, -450, 54, 66), face.Lighter(0.1f)).Shade(0.2f);
        p.Eye(-22, -462, 8);
        p.Eye(22, -462, 8);
        p.Stroke(Line(-38, -476, -10, -476) | Line(10, -476, 38, -476), Ink, 5);
        p.Stroke(Curve(-14, -420, 0, -412, 14, -420), Brick, 4);
        p.Fill(Box(-12, -394, 24, 40, 8), Ink.Lighter(0.1f)).With(Many(3, i => Box(-12, -384 + i * 12, 24, 5)), face);
        p.Fill(Svg("M-104-340Q0-300 104-340L100-300Q0-260-100-300Z"), Coral).With(Svg("M-104-330Q0-290 104-330L104-322Q0-282-104-322Z"), Lemon).Shade(0.15f);
        p.Fill(Svg("M-86-296Q-40-250 0-300Q40-250 86-296L90-270Q40-230 0-270Q-40-230-90-270Z"), band.Lighter(0.2f)).Shade(0.2f);
        // The two arms mirror each other, turned 20 degrees opposite ways about points near their
        // own centres.
        p.Fill(Box(-70, -268, 60, 22, 10).Turned(20, -40, -258) | Box(10, -268, 60, 22, 10).Turned(-20, 40, -258), PlayKit.Sandstone.Darker(0.1f)).Shade(0.2f);
    }
}
