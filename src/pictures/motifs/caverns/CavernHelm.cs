/*
 * Draws the block, then the horns, then the helm, so the metal covers the root of a horn at 40,
 * -110.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dwarf's horned helm set on a chopping block, polished to a shine.</summary>
internal sealed class CavernHelm : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var metal = d.Pick(Steel, CavernTouches.Brass, 0xC88A5A);
        p.Shadow(70);
        p.Fill(Box(-60, -60, 120, 60, 8), CavernTouches.Timber).With(Oval(0, -60, 60, 10), CavernTouches.Timber.Lighter(0.3f)).Round();
        p.Both(() => p.Fill(Curve(40, -110, 90, -130, 100, -190).Limb(26, 16, 4), Cream.Mix(Straw, 0.4f)).Shade(0.2f));
        // Rivets run 22 apart from x -44 to 44 at y -77, the middle of a band spanning -84 to -70.
        p.Fill(Svg("M-60-66C-64-150 64-150 60-66Z"), metal).With(Box(-62, -84, 124, 14) | Box(-7, -146, 14, 80), metal.Darker(0.2f)).With(Many(5, i => Circle(-44 + i * 22, -77, 3)), White.Alpha(0.7f)).Model();
    }
}
