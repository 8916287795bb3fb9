/*
 * Paints the legs, then the hanging cloth over their tops, then the table top over the cloth's
 * upper edge, and the plates last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child's round table under a checked cloth, laid for tea.</summary>
internal sealed class DollsTeaTable : Motif
{
    public override void Draw(Pen p)
    {
        var (d, cloth) = (p.Dice, p.Dice.Pick(Red, Blue, Green, Coral, Teal));
        p.Shadow(170);
        p.Stroke("M-120-10L-110-120M120-10L110-120", Wood.Darker(0.1f), 14);
        // The checks are two rows of twelve, the second moved by half a step: i = 1 lands at
        // (-158, -160), i = 13 at (-142, -120). The paler stripes that follow line up with the
        // first row.
        p.Fill("M-190-150Q0-190 190-150L170-60Q140-40 110-60Q80-40 50-60Q20-40-10-60Q-40-40-70-60Q-100-40-130-60Q-160-40-180-60Z", cloth.Lighter(0.55f))
            .With(Many(24, i => Box(-190 + i % 12 * 32 + i / 12 % 2 * 16, -160 + i / 12 * 40, 16, 20)), cloth)
            .With(Many(12, i => Box(-190 + i * 32, -130, 16, 60)), cloth.Alpha(0.6f)).Shade(0.16f);
        p.Fill(Oval(0, -150, 190, 24), cloth.Lighter(0.55f)).With(Many(10, i => Box(-180 + i * 38, -164, 18, 28)), cloth);
        p.Fill(Many(Oval(-110, -152, 30, 8), Oval(110, -152, 30, 8)), Cream.Darker(0.05f));
    }
}
