/*
 * Draws posts, deck, coconut halves and finally the roof, which covers the post tops.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A raised rack of split coconuts drying in the sun under a little thatched lid.</summary>
internal sealed class WarmCopraRack : Motif
{
    public override void Draw(Pen p)
    {
        var thatch = Straw.Mix(Wood, 0.3f);
        p.Shadow(100);
        p.Fill(Box(-96, -70, 10, 70) | Box(86, -70, 10, 70) | Box(-96, -150, 8, 80) | Box(88, -150, 8, 80), Bark).Round();
        p.Fill(Box(-110, -80, 220, 14, 3), Wood).Lines(Many(10, i => Line(-104 + i * 22, -80, -104 + i * 22, -66)), Bark, 1.6f);
        // The pale oval is smaller and 2 higher than its shell, leaving a thicker rim below.
        p.Fill(Many(7, i => Oval(-84 + i * 28, -88, 14, 9)), Bark.Mix(Wood, 0.3f)).With(Many(7, i => Oval(-84 + i * 28, -90, 10, 6)), Cream);
        // Strands step by 22 at the eaves but 18 at the top, so they lean in towards the ridge.
        p.Fill(Svg("M-130-140L0-190L130-140Z"), thatch).Lines(Many(12, i => Line(-120 + i * 22, -144, -100 + i * 18, -186)), thatch.Darker(0.25f), 2).Shade(0.1f);
    }
}
