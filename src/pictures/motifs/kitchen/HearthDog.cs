/*
 * Paints the dog from back to front, so the head overlaps the body and paws, and the ear and
 * closed eye come last on top of the head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shaggy dog asleep in a curl, nose on its paws; 200 long.</summary>
internal sealed class HearthDog : Motif
{
    public override void Draw(Pen p)
    {
        // Coat and patch are picked as one pair, so a coat is combined just with the marking
        // colour listed beside it.
        var (coat, patch) = p.Dice.Pick((Wood.Lighter(0.1f), Bark), (Gold.Mix(Wood, 0.4f), Wood.Darker(0.1f)), (Slate.Lighter(0.2f), Ink.Lighter(0.2f)), (Bark, Ink));
        p.Shadow(100);
        p.Fill("M-100-20C-100-80-40-100 20-96C80-92 110-60 96-20Q90 0 60 0H-80Q-100 0-100-20Z", coat).With(Oval(-10, -70, 40, 22), patch).Lines("M-60-60q10 10 20 0M-20-80q10 10 20 0M20-70q10 10 20 0", coat.Darker(0.2f), 2.4f).Model();
        p.Fill("M-96-30C-140-40-130-80-110-86C-120-60-100-50-80-40Z", coat.Darker(0.1f)).Shade();
        p.Fill(Oval(40, -16, 40, 14), coat.Lighter(0.15f)).Shade();
        p.Fill("M60-60C60-90 110-96 120-66C130-50 130-30 110-26L74-28Q56-34 60-60Z", coat).With(Oval(122, -44, 9, 7), Ink).Shade(0.15f);
        p.Fill(Leaf(70, -74, 68, -22, 18, 6), patch).Shade();
        p.Stroke("M92-56q7 4 14 0", Ink, 2.4f);
    }
}
