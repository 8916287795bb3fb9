/*
 * Draws a rocking barge with a stepped pile of blocks and a small derrick. The hull is painted
 * after the cargo, and the waterline finishes it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A flat barge laden with dressed granite blocks for the lighthouse, rocking at anchor.</summary>
internal sealed class BlockBarge : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, granite) = (d.Pick(Navy, Red.Darker(0.1f), Forest, Ink.Lighter(0.2f)), d.Pick<Colour>(0xD8D2C8, 0xE3D5BF, 0xC9C8CF));
        // Each entry is left edge, base and width. Bases rise by the block height of 26, from -36
        // to -62 to -88, so the courses touch.
        foreach (var (x, y, w) in new[] { (-110, -36, 60), (-46, -36, 56), (14, -36, 60), (-84, -62, 58), (-22, -62, 54), (-54, -88, 56) })
        {
            p.Fill(Box(x, y - 26, w, 26, 2), granite.Lighter(d.Between(0, 0.1f))).With(Box(x, y - 26, w, 5), granite.Lighter(0.3f)).Shade(0.2f);
        }

        p.Stroke(Many(Line(80, -36, 80, -120), Line(80, -116, 20, -100)), Wood.Darker(0.2f), 5);
        p.Stroke(Line(40, -105, 40, -70), Ink, 1.6f);
        p.Fill("M-130-36H130L116 0H-120Z", hull).With(Box(-130, -36, 260, 8), Crew.Safety).Shade(0.2f);
        p.Stroke(Many(3, i => Circle(-80 + i * 80, -16, 8)), Ink, 5);
        p.Waterline(128);
    }
}
