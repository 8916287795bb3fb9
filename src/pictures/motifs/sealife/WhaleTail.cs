/*
 * Paints a whale's flukes rising from the sea, with spray beside them and the waterline last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class WhaleTail : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Navy, Slate.Darker(0.2f));
        p.Fill("M-32 0C-16-30-12-56-18-76C-60-76-92-104-98-142C-64-120-24-146 0-112C24-146 64-120 98-142C92-104 60-76 18-76C14-56 20-28 38 0Z", skin)
            .With(Svg("M8-102C30-128 60-112 86-126C70-96 40-88 8-102Z").Mirrored(), skin.Lighter(0.3f)).Shade(0.08f).Shine(0.03f);
        // Each side has three drops at x = 50, 65 and 80, climbing by 22 a step before the jitter.
        p.Both(() => p.Fill(Many(3, i => Oval(50 + i * 15, p.Dice.Near(-26 - i * 22, 8), 3.5f, 5.5f)), 0xE4F6F6));
        p.Waterline(64);
    }
}
