/*
 * Draws a hen or cockerel from one set of shapes, with the flag changing only colours, tail length
 * and comb size. The tail comes before the body, which hides the feather roots.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hen, or a cockerel with a sweeping tail.</summary>
internal sealed class YardFowl(bool cockerel = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (plumes, tail) = (cockerel ? Brick : p.Dice.Pick(Orange, Wood, Slate, Gold, Ink), cockerel ? 92 : 50);
        p.Shadow(52);
        p.Stroke("M-8-30V-2H6M14-30V-2H28", Orange, 5);
        for (var i = 0; i < 5; i++)
        {
            // Five feathers fan out from (-32, -70), turned from -14 to -98 degrees. A cockerel
            // alternates teal and navy, a hen two darker shades of its plumage.
            p.Fill(Leaf(0, 0, 0, -tail, 22, tail / 8f).Turned(-14 - i * 21).Moved(-32, -70), cockerel ? i % 2 == 0 ? Teal : Navy : plumes.Darker(0.1f + i % 2 * 0.15f));
        }

        p.Fill(Puff(36, -142, 19, cockerel ? 20 : 13, 5, p.Dice) | Oval(54, -102, 7, 12), Red);
        p.Fill("M54-126L76-116L54-108Z", Gold);
        p.Fill("M-48-86Q-10-66 12-100C12-150 62-146 58-110C80-30 10-10-24-34Q-46-50-48-86Z", plumes).With("M0-150H80V-84L58-76L50-86L40-72L32-84L18-76L0-96Z", cockerel ? Gold : plumes.Lighter(0.3f)).Shade(0.14f);
        p.Fill(Leaf(28, -62, -32, -60, 34, -6), plumes.Darker(0.22f)).Lines("M6-60H-16M8-50L-10-51", Cream.Alpha(0.5f), 2.5f);
        p.Eye(43, -121, 4);
    }
}
