/*
 * Draws the tail, body and front legs, then a head in its own space, tilted a little at random.
 * Coat and blaze are picked as a pair and used on both body and head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A farm collie sitting up, facing right, ears pricked or tipped.</summary>
internal sealed class FarmDog : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, blaze) = d.Pick((Ink.Lighter(0.1f), White), (Wood, White), (Bark, Cream), (Gold.Darker(0.25f), White));
        p.Shadow(64);
        p.Stroke("M-40-12C-86-10-80-44-90-60", coat, 14);
        p.Fill("M-50 0C-60-40-40-90-4-112L30-104C44-80 46-30 38 0Z", coat).With("M6-110C28-90 30-40 22 0H-2C4-40 0-80-14-104Z", blaze).Shade(0.14f);
        p.Fill(Box(8, -40, 14, 40, 6) | Box(26, -40, 14, 40, 6), blaze);
        using var head = p.At(14, -118, d.Near(0, 8));
        // Either ear shape goes in before the skull, which then hides the ear's base.
        p.Fill(d.Chance() ? "M-26-20L-18-56L0-28Z" : "M-26-22L-26-52L-4-36Z", coat.Darker(0.15f));
        // The blaze path is coloured only where it lies inside the head outline.
        p.Fill("M-30-4C-30-34 10-40 24-20L56-6C62 4 54 14 40 14L0 18C-20 18-30 12-30-4Z", coat).With("M2-30C10-20 12 0 6 16H60C52 4 30-2 14-30Z", blaze).Shade(0.1f);
        p.Fill(Oval(56, -4, 7, 6), Ink);
        p.Stroke("M40 14q4 10 14 4", Pink, 4);
        p.Eye(10, -16, 4.5f);
    }
}
