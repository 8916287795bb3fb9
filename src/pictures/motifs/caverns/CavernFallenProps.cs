/*
 * Builds the rockfall from back to front: a heap of mossy stones, two props tilted opposite ways
 * across it, a splintered end, and a sapling on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Broken pit props and rubble where the old shaft fell in, grown over with moss and a sapling in the light.</summary>
internal sealed class CavernFallenProps : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wood, stone) = (d.Pick(CavernTouches.Timber, Bark.Lighter(0.1f)), d.Pick(Slate.Lighter(0.1f), 0x8A7A70));
        p.Shadow(180);
        // Stones stand 50 apart from x -150 to 150, and i % 3 raises them by 0, 18 or 36 in turn,
        // which keeps the heap uneven.
        p.Fill(Many(7, i => Oval(-150 + i * 50, -30 - (i % 3) * 18, d.Between(40, 60), d.Between(30, 40))), stone).With(Many(6, _ => Oval(d.Between(-140, 140), d.Between(-70, -20), 20, 8)), Green.Alpha(0.7f)).Model();
        p.Fill(Box(-200, -40, 380, 34, 10).Turned(-18, 0, -20), wood).Lines(Line(-190, -28, 170, -28).Turned(-18, 0, -20), wood.Darker(0.3f), 3).Round();
        p.Fill(Box(-160, -50, 300, 30, 10).Turned(26, 0, -40), wood.Lighter(0.1f)).Round();
        p.Fill(Poly(120, -100, 150, -110, 154, -60, 126, -56).Rounded(4), wood.Lighter(0.3f));
        p.Stroke(Curve(-40, -60, -30, -140, -50, -220), Bark, 7);
        // Even leaves go right and odd ones left, each 16 higher, from -120 to -216, just short of
        // the stem's end at -220.
        p.Fill(Many(7, i => Leaf(-50 + d.Near(0, 6), -120 - i * 16, -50 + (i % 2 == 0 ? 44 : -44), -140 - i * 16, 12)), Lime).Shade(0.15f);
    }
}
