/*
 * Paints a stone, greens its lower part, then lays one of three rune outlines over it with a glow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mossy standing stone carved with a rune that glows teal.</summary>
internal sealed class RuneStone : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = p.Palette.Rock.Mix(Steel, 0.4f);
        p.Shadow(70);
        // The minus sign before the draw puts the moss between y = 0 and -60, near the ground.
        p.Fill(Blob(-60, 0, -66, -120, -30, -230, 30, -240, 62, -140, 60, 0), stone).With(Many(6, i => Oval(d.Between(-50, 50), -d.Between(0, 60), 20, 10)), Green.Alpha(0.8f)).Model();
        // All three outlines are built before one is picked; each spans a height around -130,
        // where the glow is centred.
        var rune = d.Pick(Svg("M0-200V-60M0-160L30-190M0-120L-30-150M0-100L30-70"), Svg("M-24-190L24-70M24-190L-24-70M-30-130H30"), Svg("M0-200V-60M0-200L30-170L0-140M0-140L30-110"));
        p.Stroke(rune, SpellTouches.Arcane, 10);
        p.Spellglow(0, -130, 110, 0.4f);
    }
}
