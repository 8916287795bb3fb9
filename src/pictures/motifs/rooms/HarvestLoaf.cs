/*
 * Shapes the sheaf from stalks, a fan of ears and a band, painted in that order so that the band
 * covers the stalks' top edge at -80.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The harvest loaf, baked in the shape of a wheatsheaf, on its board.</summary>
internal sealed class HarvestLoaf : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(104);
        p.Fill(Box(-106, -16, 212, 16, 6), Wood).Shine(0.3f);
        var crust = Down(HomeDetails.Crust.Lighter(0.2f), HomeDetails.Crust.Darker(0.15f));
        p.Fill("M-30-16Q-24-60-18-80H18Q24-60 30-16Z", crust).Lines(Many(6, i => Line(-22 + i * 9, -18, -12 + i * 5, -78)), Bark.Alpha(0.35f), 2).Shade(0.2f);
        // i - 5 runs from -5 to 5, so the fan is symmetrical: the middle ear points straight up to
        // -150, while the end ones reach 85 sideways and 40 lower, then turn 30 degrees further
        // out. The slits come in pairs, with i / 2 choosing the ear and i % 2 the side.
        p.Fill(Many(11, i => Leaf(0, -96, (i - 5) * 17, -150 + Math.Abs(i - 5) * 8, 13).Turned((i - 5) * 6, 0, -96)), crust)
            .Lines(Many(22, i => Line((i / 2 - 5) * 17 - 4 + i % 2 * 8, -130 + Math.Abs(i / 2 - 5) * 8, (i / 2 - 5) * 16, -118 + Math.Abs(i / 2 - 5) * 7)), Bark.Alpha(0.35f), 1.5f).Model();
        p.Fill(Box(-34, -92, 68, 16, 8), HomeDetails.Crust.Darker(0.05f)).Lines(Many(4, i => Line(-26 + i * 16, -90, -18 + i * 16, -78)), Bark.Alpha(0.4f), 2).Model();
        p.Fill(Oval(-60, -20, 22, 10) | Oval(62, -22, 18, 9), Red).Model();
    }
}
