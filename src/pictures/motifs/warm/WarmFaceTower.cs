/*
 * Builds the tower upwards from four stepped tiers through the doorway and the carved face to the
 * finial, then lays the fig over it. Most stone colours derive from one picked stone, so the
 * carving stays in tone with the walls. The order matters: features must follow the course lines,
 * and the roots must follow the face they grip.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A temple tower carved with a calm great face, half swallowed by the roots of a fig.</summary>
internal sealed class WarmFaceTower : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Steel.Mix(Forest, 0.3f).Darker(0.12f), Straw.Mix(Slate, 0.45f), Brick.Mix(Slate, 0.55f));
        var (light, dark, moss) = (stone.Lighter(0.3f), stone.Darker(0.35f), Green.Mix(Lime, 0.4f));
        p.Shadow(110);
        for (var i = 0; i < 4; i++)
        {
            // Each tier is 26 high and 10 narrower on either side than the one below. The fourth
            // tops out at -104, exactly where the face block starts.
            var (y, reach) = (-i * 26, 110 - i * 10);
            p.Fill(Box(-reach, y - 26, reach * 2, 26, 3), stone).With(Box(-reach, y - 26, reach * 2, 5), light)
                .Lines(Many(6, k => Line(-reach + 20 + k * reach / 3f, y - 22, -reach + 20 + k * reach / 3f, y)), dark.Alpha(0.6f), 2)
                .With(Many(2, _ => Puff(d.Near(0, reach), y - 24, d.Between(10, 20), 8, 6, d)), moss).Round(0.3f);
        }

        // The doorway follows the tiers because it cuts across several of them.
        p.Fill(Arch(-22, -96, 44, 70), Ink.Mix(Forest, 0.3f));
        p.Part();
        // Brows, lids and ears are outlined for the left side only and Mirrored supplies the
        // right, so edit just the one. The course lines come first, letting the features cover
        // them.
        p.Fill(Svg("M-70-104L-64-250C-60-300-30-330 0-336C30-330 60-300 64-250L70-104Z"), Down(light, stone, dark))
            .Lines(Many(5, i => Line(-70, -130 - i * 40, 70, -130 - i * 40)), dark.Alpha(0.5f), 2.4f)
            .With(Svg("M-48-262Q-28-276-8-262").Thick(6).Mirrored(), dark)
            .With(Svg("M-46-236Q-28-224-10-236").Thick(5).Mirrored(), Ink.Mix(stone, 0.35f))
            .With(Svg("M-7-244L-15-194Q0-184 15-194L7-244Z"), light)
            .With(Svg("M-15-194Q0-184 15-194").Thick(4), dark)
            .With(Svg("M-32-168Q0-150 32-168Q0-182-32-168Z"), Brick.Mix(stone, 0.35f))
            .With(Svg("M-64-250Q-76-220-64-190").Thick(8).Mirrored(), dark)
            .With(Svg("M-60-300Q0-330 60-300L60-286Q0-312-60-286Z"), Gold.Mix(stone, 0.5f))
            .With(Many(4, _ => Puff(d.Near(0, 50), d.Between(-300, -120), d.Between(10, 18), 8, 6, d)), moss.Alpha(0.85f)).Round(0.4f);
        p.Fill(Svg("M-22-336C-18-370-6-392 0-404C6-392 18-370 22-336Z"), stone).With(Box(-24, -344, 48, 8, 3), light).Round(0.3f);
        p.Part();
        var root = Bark.Mix(Wood, 0.35f);
        foreach (var (x, bend, top, width) in new[] { (74, 40, -330, 20f), (-70, -34, -300, 15f), (-52, -20, -140, 9f) })
        {
            // With x 74 and bend 40 the root starts at 114, swings in to 74 near the base and
            // flares out to 106 at the ground.
            var line = Curve(x + bend, top, x + bend * 0.3f, top + 110, x, -80, x + bend * 0.8f, 0);
            // The width grows downwards, from 12 to 28 for a width of 20.
            p.Fill(line.Limb(width * 0.6f, width, width * 1.4f), root).Lines(line.Studded(6, _ => Svg("M-4 0h8")), root.Darker(0.25f), 1.6f).Shade(0.1f);
        }

        p.Fill(Curve(140, -390, 60, -340, 30, -280).Limb(30, 22, 12), root).Shade(0.12f);
        // The foliage comes last to hide the upper end of the fig's trunk.
        p.Fill(Puff(120, -400, 90, 50, 9, d) | Puff(60, -380, 50, 34, 7, d), Down(Lime, Forest)).Shade(0.18f);
    }
}
