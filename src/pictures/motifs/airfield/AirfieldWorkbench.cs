/*
 * Builds the workbench from back to front: the pegboard and its tools, then the bench with its
 * legs and shelf, then the things standing on it and the lamp.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long workbench with a vice, a pegboard of tools above and a lamp clamped to its end.</summary>
internal sealed class AirfieldWorkbench : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(170);
        // The 40 peg holes form 4 rows of 10, with i % 10 as the column and i / 10 as the row: i =
        // 23 gives column 3, row 2, so (-56, -204).
        p.Fill(Box(-180, -300, 360, 170, 4), Wood.Lighter(0.25f)).With(Many(40, i => Circle(-164 + i % 10 * 36, -284 + i / 10 * 40, 3)), Bark.Alpha(0.5f)).Shade(0.1f);
        p.Stroke("M-140-280V-210M-100-286L-90-200M-50-280V-230M0-290L10-210", Steel, 7);
        p.Fill(Circle(-50, -234, 12) | Box(40, -270, 60, 40, 4), d.Pick(Red, Gold)).Shade(0.2f);
        p.Fill(Svg("M120-290A22 22 0 1 1 150-290L140-280L136-296L126-282Z"), Steel);
        p.Fill(Box(-190, -130, 380, 24, 4), Wood).Shine(0.2f).Shade(0.2f);
        p.Fill(Box(-180, -106, 20, 106) | Box(160, -106, 20, 106), Wood.Darker(0.2f)).Round();
        p.Fill(Box(-170, -60, 340, 12), Wood.Darker(0.1f));
        // The bench top is at y = -130, so a box standing on it needs its top plus its height to
        // equal -130, as in -160 + 30 here and -150 + 20 below.
        p.Fill(Box(-150, -160, 60, 30, 4) | Box(-128, -174, 16, 16), Slate).Round();
        p.Fill(Box(-40, -150, 80, 20, 6), d.Pick(Teal, Blue)).Round();
        p.Stroke("M170-130L150-220L190-240", Slate, 5);
        p.Fill(Poly(170, -250, 214, -236, 200, -210).Rounded(4), Gold).Shade(0.2f);
        p.Halo(200, -220, 40);
    }
}
