/*
 * Stacks boughs from the bottom upwards, each painted over the one beneath, in a frame that closes
 * at the end of its loop pass.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall conifer with drooping boughs, detailed enough for the foreground.</summary>
internal sealed class Spruce(bool snowy = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, tiers, wide) = (p.Dice, p.Dice.Count(6, 8), p.Dice.Between(0.72f, 1.05f));
        var needles = Forest.Mix(d.Pick(Green, Teal, Navy, Lime, Ink), d.Between(0.1f, 0.5f));
        p.Shadow(46);
        p.Fill("M-10 1L-5-50H5L10 1Z", Bark).Round();
        for (var i = 0; i < tiers; i++)
        {
            // Runs from 0 at the lowest tier to 1 at the tip; it divides by tiers - 1, so there
            // must be at least two tiers.
            var up = i / (tiers - 1f);
            // The curve tightens the spacing near the top: up = 0 gives y -26, 0.5 about -135 and
            // 1 gives -232.
            using var tier = p.At(0, -26 - 206 * up * (1.12f - up * 0.12f), d.Near(0, 3));
            var (across, tall) = (wide * (1 - up * 0.74f), 1 - up * 0.4f);
            var bough = p.Fill(Svg("M0-76Q22-30 70-10L54-7L60 2L40-3L38 8L20-1L12 10L0 1L-12 10L-20-1L-38 8L-40-3L-60 2L-54-7L-70-10Q-22-30 0-76Z").Scaled(across, tall),
                Down(needles.Darker(0.4f - up * 0.4f), needles.Lighter(0.06f + up * 0.1f)));
            if (snowy)
            {
                bough.With(Svg("M-70-80H70V-12Q46-4 38-16Q26-2 12-17Q0-4-12-17Q-26-2-38-16Q-46-4-70-12Z").Scaled(across, tall), White);
            }

            // Negating LightSide puts the shadow on the unlit side, and coming after the snow lets
            // it darken that too.
            bough.Cast(Poly(0, -80, -p.LightSide * 80, -80, -p.LightSide * 80, 12, -p.LightSide * 12 * across, 12), 0.2f);
        }
    }
}
