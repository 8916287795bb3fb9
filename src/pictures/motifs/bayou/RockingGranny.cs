/*
 * Stacks the scene from back to front: the chair, the seated body, the bowl with its peas, the arm
 * reaching across, and finally the face. Hair and spectacles follow the face because they lie on
 * top of it. One chair colour serves runners, legs, back and seat.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A grandmother in a rocking chair with a glass of tea, shelling peas into a bowl in her lap.</summary>
internal sealed class RockingGranny : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, dress, chair) = (d.Pick(BayouKit.Skins), d.Pick(Violet.Lighter(0.2f), Pink, Azure, Coral.Lighter(0.2f)), d.Pick(Wood, Bark.Lighter(0.2f), White.Mix(Steel, 0.2f)));
        p.Shadow(110);
        p.Stroke(Curve(-100, -10, 0, 10, 100, -16), chair.Darker(0.2f), 9);
        p.Stroke(BayouKit.Seg(-70, -2, -60, -120) | BayouKit.Seg(60, -6, 50, -120), chair.Darker(0.1f), 9);
        p.Fill(Svg("M-70-120L-90-280Q-60-296-30-280L-10-120Z"), chair).Lines(Many(4, i => Line(-78 + i * 14, -270, -60 + i * 12, -126)), chair.Darker(0.2f), 4).Shade(0.2f);
        p.Fill(Box(-70, -130, 140, 16, 6), chair).Shade(0.2f);
        // The dots form two rows of four, column from i % 4 and row from i / 4: dot 5 lands at
        // (-26, -160).
        p.Fill(Svg("M-60-126Q-70-230-30-240Q10-246 20-200L60-130Z"), dress).With(Many(8, i => Circle(-50 + i % 4 * 24, -200 + i / 4 * 40, 5)), White.Alpha(0.8f)).Shade(0.18f);
        p.Fill(Svg("M-20-130H70L80-30H40L40-100H-20Z"), dress.Darker(0.1f)).Shade(0.2f);
        p.Fill(Svg("M40-30V-10Q40-4 52-4H80Q84-20 80-30Z"), Bark);
        p.Fill(Svg("M0-150Q20-120 50-150Z"), White.Mix(Azure, 0.3f)).Model();
        p.Fill(Many(4, i => Oval(12 + i * 9, -150, 4, 3)), Lime);
        p.Stroke("M-30-220Q0-180 20-158", dress, 13);
        // Covers the end of the sleeve, which stops at (20, -158); move both together.
        p.Fill(Circle(22, -156, 8), skin);
        p.BayouFace(-16, -264, skin);
        p.Fill(Circle(-20, -296, 18) | Svg("M-42-270Q-46-300-16-300Q14-300 12-270Q-10-290-42-270Z"), White.Mix(Steel, 0.35f)).Shade(0.2f);
        p.Stroke(Circle(-24, -267, 7) | Circle(-4, -267, 7), Ink, 2);
    }
}
