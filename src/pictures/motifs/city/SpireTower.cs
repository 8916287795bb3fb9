/*
 * Stacks three window-lined blocks from y = 0 up to -222, then a needle and a crown of overlapping
 * arches. Each tier's foot must equal the top of the one below: 0 - 70 = -70, then -70 - 44 =
 * -114.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The pride of the skyline: a stepped tower with a sunburst crown.</summary>
internal sealed class SpireTower : Motif
{
    public override void Draw(Pen p)
    {
        var (stone, metal) = p.Dice.Pick((Fittings.Sandstone, Teal), (Navy.Lighter(0.15f), Gold), (Coral.Lighter(0.25f), Gold), (Teal, Gold));
        Tier(48, 0, 70, stone.Darker(0.12f));
        Tier(39, -70, 44, stone.Darker(0.06f));
        p.Fill(Arch(-10, -30, 20, 31), metal).With(Arch(-7, -27, 14, 28), Lamplight);
        p.Part();
        Tier(30, -114, 108, stone);
        p.Both(() => p.Fill(Poly(22, -222, 26, -238, 32, -222, 32, -210, 22, -210), metal).Shade());
        p.Part();
        p.Fill(Poly(-3, -290, 0, -350, 3, -290), metal.Lighter()).Shade();
        // Counts down so the wider, lower arches paint over the feet of those above: half grows
        // from 8.4 to 24 while foot drops from -278 to -221.
        for (var i = 3; i >= 0; i--)
        {
            var (half, foot) = (24 - i * 5.2f, -221 - i * 19);
            p.Fill(Arch(-half, foot - half - 14, 2 * half, half + 14), metal.Lighter(i * 0.08f))
                .With(Many(5, j => Poly(-half * 0.11f, -half * 0.5f, 0, -half * 0.92f, half * 0.11f, -half * 0.5f).Turned(j * 36 - 72).Moved(0, foot - 14)), Cream.Exact)
                .With(Arch(-half * 0.3f, foot - 17, half * 0.6f, 17), Ink).Round();
        }

        p.Halo(0, -262, 70);

        void Tier(float half, float foot, float height, Colour colour)
        {
            // For the base, half 48 and height 70 give 9 columns, 6 rows and a pitch of 90 / 9 =
            // 10, leaving windows 6 wide and 4 apart.
            var (columns, rows) = ((int)(half / 5), (int)(height / 10) - 1);
            var pitch = (2 * half - 6) / columns;
            p.Fill(Box(-half, foot - height, 2 * half, height + 1), Down(colour.Lighter(0.2f), colour))
                .With(Many(columns, i => Box(-half + 5 + i * pitch, foot - height + 8, pitch - 4, height - 10)), colour.Darker(0.5f))
                .With(Box(-half, foot - height, 2 * half, 4), metal).Cast(Box(p.LightSide < 0 ? half - 13 : -half, foot - height, 13, height + 1), 0.3f);
            using (p.Finale())
            {
                // Column and row are drawn independently, so lit panes can coincide and fewer than
                // the base's 9 * 6 / 2 = 27 may show.
                p.Fill(Many(columns * rows / 2, _ => Box(-half + 5 + p.Dice.Count(0, columns - 1) * pitch, foot - height + 10 + p.Dice.Count(0, rows - 1) * 10, pitch - 4, 6)), Lamplight);
            }
        }
    }
}
