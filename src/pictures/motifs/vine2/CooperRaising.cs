/*
 * Paints the barrel first and the cooper in front, each in a scaled frame. Apron and mallet are
 * drawn in a callback handed to Harvester, while the cap is added afterwards in the same frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The cooper in his leather apron, swinging the mallet to drive a hoop down over a barrel half raised, its staves still splayed at the top.</summary>
internal sealed class CooperRaising : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var oak = d.Pick(Vintage.Oak.Lighter(0.12f), Vintage.Oak.Lighter(0.2f), Wood.Lighter(0.05f));
        p.Shadow(150);
        using (p.At(40, 0, 0, 0.74f))
        {
            // Stave centres are 15 apart at the foot and 27 at the top, so the gaps widen upwards:
            // the first leans from -60 to -96.
            var staves = Many(8, i =>
            {
                var x0 = -60 + i * 15f;
                var x1 = -96 + i * 27f;
                return Poly(x0 - 7, 0, x0 + 7, 0, x1 + 11, -200, x1 - 11, -200);
            });
            p.Fill(Svg("M-60 0C-80-60-80-100-70-130L70-130C80-100 80-60 60 0Z") | staves, Down(oak.Lighter(0.1f), oak.Darker(0.15f)))
                .Lines(Many(7, i => Line(-45 + i * 15, -4, -70 + i * 23, -196)), oak.Darker(0.35f), 2)
                .With(Box(-76, -36, 152, 12, 3) | Box(-80, -116, 160, 12, 3), Vintage.Hoop).Model();
            p.Fill(Oval(0, -168, 94, 14) - Oval(0, -168, 82, 8), Vintage.Hoop.Lighter(0.15f)).Shine(0.2f);
        }

        using (p.At(-64, 0, 0, 1.08f))
        {
            p.Harvester(-6, [(-30, -22), (56, -96)], d.Pick(Teal.Darker(0.2f), Navy, Brick.Darker(0.1f)), () =>
            {
                // The explicit type argument makes the integer literals convert to Colour; without
                // it, Pick would infer int.
                p.Fill(Svg("M-22-60H22L26 8H-26Z"), d.Pick<Colour>(0x8A5A36, 0x6E4A30)).Shade(0.2f);
                // This origin repeats the second hand position passed above, so change both
                // together to keep the mallet in the grip.
                using (p.At(56, -96, 50))
                {
                    p.Stroke(Line(0, 0, 0, -70), Wood.Darker(0.2f), 7);
                    p.Fill(Box(-20, -92, 40, 26, 6), Vintage.Oak.Darker(0.1f)).Shade(0.25f);
                }
            }, hat: false);
            p.Fill(Svg("M-20-190C-22-214 18-218 26-196Q4-206-20-190Z"), d.Pick(Red, Ink, Teal));
        }
    }
}
