/*
 * Builds the bird upward from its block, each part overlapping the one before, with a single
 * random choice, the stone colour, from which the wing and head shades are derived.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stone falcon wearing a double crown, standing tall on a painted block.</summary>
internal sealed class PlayFalconStatue : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0x6A7A8A, 0x4E6A70, 0x7A6A5A);
        p.Shadow(70);
        // The three bands start at -56, -38 and -20, so the last ends at -14, still on the block.
        p.Fill(Box(-70, -70, 140, 70, 4), PlayKit.Ochre).With(Many(3, i => Box(-70, -56 + i * 18, 140, 6)), PlayKit.Lapis).Shade(0.2f);
        p.Fill(Svg("M-50-70C-60-140-50-200-20-230L30-230C60-200 50-140 40-70Z"), stone).With(Svg("M-46-90C-50-150-40-190-10-214C0-170-10-120-20-90Z"), stone.Darker(0.2f)).Round(0.3f);
        p.Fill(Oval(10, -256, 34, 32) | Svg("M36-262C60-258 64-236 50-222C46-236 40-240 34-238Z"), stone.Lighter(0.1f)).Shade(0.2f);
        p.Eye(20, -262, 6);
        p.Stroke(Curve(14, -252, 26, -240, 20, -226), Ink, 3);
        p.Fill(Svg("M-16-282L-10-340L30-340L36-282Z"), Cream).Shade(0.2f);
        // Drawn after the cream crown so that the red one covers its foot.
        p.Fill(Svg("M-26-280L-26-320L-10-320L-6-296L30-296L42-280Z") | Svg("M-26-320L-34-350L-22-350Z"), Red).Shade(0.2f);
    }
}
