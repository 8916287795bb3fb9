/*
 * Draws the runners, then the load if there is one, and the body last, so that the shell covers
 * the feet of the parcels. Without a load the body and runners keep the same shape.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Father Christmas's sleigh, all red and gold scrollwork on curling runners, heaped with parcels behind.</summary>
internal sealed class GreatSleigh(bool loaded = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The first colour fills two of the three entries, which favours it. Naming Colour as the
        // type makes the number literals convert to it.
        var body = d.Pick<Colour>(0xC8323A, 0xC8323A, 0x2E7A56);
        p.Shadow(170);
        p.Stroke("M-170-4H130Q178-4 176-40Q174-62 154-60", Gold, 9);
        p.Stroke("M-120-4V-34M-20-4V-34M80-4V-34", Gold.Darker(0.1f), 8);
        if (loaded)
        {
            for (var i = 0; i < 7; i++)
            {
                var (paper, ribbon, _) = p.Paints();
                // Four parcels form the lower row and three the upper, which sits 44 higher and 22
                // to the right: i = 5 gives (-88, -130).
                var (x, y, w, h) = (-150 + i % 4 * 40 + i / 4 * 22, -86 - i / 4 * 44, d.Between(40, 56), d.Between(36, 52));
                using (p.At(x, y, d.Near(0, 10)))
                {
                    p.Fill(Box(-w / 2, -h, w, h, 4), paper).With(Box(-5, -h, 10, h), ribbon).Shade(0.16f);
                }
            }

            p.Fill(Puff(-140, -160, 34, 32, 7, d), Wood.Lighter(0.25f)).Model();
            p.Part();
        }

        const string Shell = "M-176-170Q-150-172-146-140Q-140-100-90-98H60Q100-100 120-126Q140-160 170-150Q194-140 180-116Q166-96 150-110Q150-70 110-44Q80-30 40-30H-110Q-170-34-180-100Q-184-140-176-170Z";
        p.Fill(Shell, body).Lines(Shell, Gold, 8)
            .Lines("M-150-120Q-120-60-60-62Q-20-64 0-80Q20-64 60-62Q110-62 130-96", Gold, 4)
            .Lines(Many(3, i => Svg("M0 0C-14-4-18-20-6-24C4-26 8-14 0-12").Scaled(1.4f).Moved(-110 + i * 90, -54)), Gold.Lighter(0.2f), 3).Shade(0.16f).Shine(0.04f);
        p.Fill(Star(-10, -62, 14, 6), Gold).Shine(0.3f);
        p.Stroke("M-146-140Q-140-100-90-98H60Q100-100 120-126", body.Lighter(0.3f), 6);
        p.HollySprig(160, -140, 1.3f);
    }
}
