/*
 * Picks colours and a wing outline by kind, paints the wings, then lays the body and feelers over
 * the seam at x 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A soft moth or butterfly with patterned wings, flying; the origin at its middle.</summary>
internal sealed class BoughMoth(bool butterfly = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wing = butterfly ? d.Pick(Azure, Orange, Pink, Gold) : d.Pick(Straw.Darker(0.2f), Peach.Darker(0.2f), Mint.Darker(0.2f));
        // Both outlines stay at x 0 or less, so they describe one side only and rely on Both for
        // the other.
        var wings = butterfly ? Svg("M0-6C-20-60-90-70-80-20C-76 0-40 4 0 0ZM0 0C-30 10-60 40-40 60C-20 66-4 30 0 6Z") : Svg("M0-6C-30-50-100-40-90 0C-70 20-30 14 0 4Z");
        p.Both(() => p.Fill(wings, wing).With(Circle(-44, -24, 12), wing.Darker(0.35f)).With(Circle(-44, -24, 5), White).Shade(0.2f));
        p.Fill(Oval(0, 0, 8, 34), Bark).Shade(0.2f);
        p.Stroke(Svg("M0-30Q-10-50-24-56M0-30Q10-50 24-56"), Bark, 3);
    }
}
