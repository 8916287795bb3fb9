/*
 * Paints a leaping dolphin with its back fin behind the body and its flipper in front, closing
 * with the waterline over the foot of the leap.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A dolphin leaping from the water.</summary>
internal sealed class Dolphin : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Blue, Slate, Azure.Darker(0.15f));
        p.Fill("M38-122Q30-148 8-156Q44-160 68-130Z", skin.Darker(0.15f));
        p.Fill("M-10 0C-20-80 36-140 104-134C134-130 148-114 150-100L170-88Q170-78 146-82C80-92 30-70 10 0Z", skin)
            .With("M4 0C16-84 90-112 172-86V0Z", Cream).Shine(0.04f);
        p.Fill("M84-96Q80-70 62-58Q94-62 104-94Z", skin.Darker(0.15f));
        p.Eye(130, -106, 4);
        // The spray starts at x = 12, just outside the body, which meets the water between -10 and
        // 10.
        p.Both(() => p.Fill(Leaf(12, 0, 40, -32, 10, -4) | Circle(48, -42, 4), 0xE4F6F6));
        p.Waterline(48);
    }
}
