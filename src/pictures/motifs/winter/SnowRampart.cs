/*
 * Draws the optional tower and flag first, then the wall across the tower's left side, and last
 * the gateway and the snowballs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A children's fort of packed ice blocks with a flag on its tower, and a pile of snowballs ready; 260 wide.</summary>
internal sealed class SnowRampart(bool tower = true) : Motif
{
    public override void Draw(Pen p)
    {
        // Both picks come before the tower test, so the wall's ice colour doesn't depend on
        // whether there is a tower.
        var (ice, flag) = (p.Dice.Pick<Colour>(0x86C4EC, 0x98B4EE, 0x7FC9CF), p.Dice.Pick(Red, Coral, Gold, Violet));
        p.Shadow(140);
        if (tower)
        {
            p.Stroke("M40-196V-290", Bark, 5);
            p.Fill("M42-290L110-270L42-250Z", flag).With(Star(66, -270, 10, 5), Gold).Shade(0.1f);
            // Blocks go three to a row, odd rows shifted by 12 like brickwork: block 4 lands at
            // 42, -146.
            p.Fill(Box(0, -200, 84, 200) | Many(3, i => Box(i * 32, -222, 20, 24, 4)), ice).With(Many(12, i => Box(2 + i % 3 * 28 + i / 3 % 2 * 12, -196 + i / 3 * 50, 24, 44, 8)), White.Alpha(0.45f))
                .Lines(Many(4, i => Line(0, -150 + i * 50, 84, -150 + i * 50)), Blue.Alpha(0.3f), 2).Shade(0.15f, 0.3f);
            p.Part();
        }

        var wall = Box(-130, -100, 170, 100) | Many(5, i => Box(-130 + i * 36, -122, 24, 24, 5));
        p.Fill(wall, ice.Darker(0.05f)).With(Many(10, i => Box(-128 + i % 5 * 34 + i / 5 * 14, -96 + i / 5 * 50, 30, 44, 8)), White.Alpha(0.45f))
            .Lines(Line(-130, -50, 40, -50), Blue.Alpha(0.3f), 2).Shade(0.15f, 0.3f);
        p.Fill(Arch(-62, -60, 40, 60), Navy.Darker(0.2f));
        // Two rows of three, the upper moved 10 across to sit over the gaps.
        p.Fill(Many(6, i => Circle(-110 + i % 3 * 20 + i / 3 * 10, -10 - i / 3 * 18, 10)), White).Shade(0.3f);
    }
}
