/*
 * Sizes nearly everything from two numbers, wide and tall, so one set of path formulas serves both
 * the smaller bun and the larger toadstools. Stem, gills and dome are painted in that order, with
 * the dome covering the gills' upper edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A toadstool as broad as a bandstand roof, red with white spots or a brown bun on a stout stem, and gills beneath.</summary>
internal sealed class UmbrellaMushroom(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cap, spots) = kind switch
        {
            1 => (d.Pick<Colour>(0xA86A44, 0xB87A4A, 0x9A5E3E), false),
            2 => (d.Pick<Colour>(0xF2A23A, 0xE8C25A), true),
            _ => (d.Pick<Colour>(0xE0443C, 0xD8383E, 0xE8583A), true),
        };
        // Only kind 1 is smaller; other values share the larger size.
        var (wide, tall) = kind == 1 ? (130f, 190f) : (170f, 250f);
        p.Shadow(wide * 0.7f);
        // Invariant formatting keeps a full stop as the decimal mark; a culture that writes a
        // comma would split one number into two in the path.
        p.Fill(Svg(FormattableString.Invariant($"M-34 0C-30-60-26-{tall - 40}-22-{tall - 20}H22C26-{tall - 40} 30-60 34 0Z")), Cream.Mix(Straw, 0.2f))
            .With(Box(-40, -tall * 0.55f, 80, 18, 8), Cream.Darker(0.1f)).Round(0.25f);
        if (kind == 0)
        {
            p.Fill(Svg(FormattableString.Invariant($"M-60-{tall * 0.62f}Q0-{tall * 0.5f} 60-{tall * 0.62f}L50-{tall * 0.54f}Q0-{tall * 0.44f}-50-{tall * 0.54f}Z")), Cream).Shade(0.3f);
        }

        // Subtracting 8.5 centres the eighteen gills, so the first ends at -wide and the last at
        // +wide.
        p.Fill(Oval(0, -tall + 4, wide, 24), Cream.Mix(Wood, 0.35f)).Lines(Many(18, i => Line(0, -tall + 4, (i - 8.5f) * wide / 8.5f, -tall + 22)), Wood.Alpha(0.5f), 2);
        var dome = Svg(FormattableString.Invariant($"M-{wide} -{tall - 4}C-{wide} -{tall + wide * 0.9f} {wide} -{tall + wide * 0.9f} {wide} -{tall - 4}Q0-{tall + 14}-{wide}-{tall - 4}Z"));
        var patch = p.Fill(dome, Down(cap.Lighter(0.15f), cap, cap.Darker(0.15f)));
        if (spots)
        {
            // Spots are scaled by wide: at 170 they step about 41 sideways and cycle through three
            // heights about 24 apart.
            patch.With(Many(7, i => Oval(-wide * 0.7f + i * wide * 0.24f, -tall - wide * 0.25f - (i % 3) * wide * 0.14f, wide * 0.09f, wide * 0.07f)), Cream);
        }

        patch.Shade(0.18f).Shine(0.08f, 0.45f);
    }
}
