/*
 * Paints trunk and branches, three pads of foliage over their ends, then moss and the dish across
 * the foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A miniature tree in a shallow dish.</summary>
internal sealed class TrayTree : Motif
{
    public override void Draw(Pen p)
    {
        var leaf = p.Dice.Pick(Green, Coral, Pink);
        p.Shadow(70);
        p.Fill("M-22-24C10-50-34-72-4-118L8-114C-10-74 30-60 14-24Z", Bark).Shine();
        p.Stroke("M0-66L46-82M-8-88L-48-98", Bark, 6);
        // The large crown comes last so that it overlaps the inner edges of both side pads.
        foreach (var (x, y, radius) in new[] { (-54, -106, 36), (54, -90, 36), (2, -136, 48) })
        {
            p.Fill(Puff(x, y, radius, radius * 0.52f, 9, p.Dice), leaf).Shade(0.3f).Shine(0.14f);
        }

        p.Fill(Oval(0, -26, 56, 9), Lime);
        // The dish's top edge runs through the moss oval's centre, leaving just its upper half
        // showing.
        p.Fill(Poly(-66, -26, 66, -26, 54, 1, -54, 1).Rounded(6), p.Dice.Pick(Navy, Teal, Blue)).Round();
    }
}
