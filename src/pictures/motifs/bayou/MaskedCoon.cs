/*
 * Draws tail, body, crawfish and paws, then the head in a frame tilted by the dice. That frame
 * stays open until Draw ends, so new body parts belong above it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A raccoon in its mask and ringed tail, sitting up and washing a crawfish in its paws.</summary>
internal sealed class MaskedCoon : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Steel.Darker(0.15f), Slate.Lighter(0.2f), Steel.Mix(Bark, 0.3f));
        p.Shadow(80);
        var tail = Curve(-30, -20, -80, -30, -110, -70).Limb(30, 34, 20);
        // The ring boxes turn together about (-70, -40), near the middle of the tail, so they
        // cross it at a slant.
        p.Fill(tail, fur).With(Many(4, i => Box(-112 + i * 22, -100, 10, 100).Turned(-20, -70, -40)), Ink.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Oval(0, -60, 50, 60), fur).With(Oval(10, -50, 28, 40), fur.Lighter(0.4f)).Shade(0.2f).Shine(0.05f);
        p.Fill(Oval(-26, -4, 20, 10) | Oval(28, -4, 20, 10), Ink.Lighter(0.2f));
        // The braces close this frame before the paws are painted, since those are placed in the
        // body's coordinates and must lie over the crawfish.
        using (p.At(40, -70, 0, 0.5f))
        {
            p.Fill(Oval(10, -36, 44, 20), BayouKit.Crawdad).Model();
        }

        p.Fill(Circle(36, -76, 10) | Circle(52, -70, 10), Ink.Lighter(0.2f));
        using var head = p.At(6, -140, d.Near(0, 6));
        p.Both(() => p.Fill(Poly(18, -30, 40, -50, 40, -20), fur.Darker(0.1f)).With(Poly(26, -30, 36, -42, 36, -26), Ink));
        // The mask's lower edge is at y 4 in the centre, where the white muzzle's top begins, so
        // move the two together.
        p.Fill(Svg("M-40 0Q-40-40 0-40Q40-40 40 0Q30 30 0 34Q-30 30-40 0Z"), fur).With(Svg("M-40-4Q-20-20 0-8Q20-20 40-4Q30 10 0 4Q-30 10-40-4Z"), Ink.Lighter(0.15f)).With(Oval(0, 18, 18, 14), White).Shade(0.15f);
        p.Eye(-14, -6, 5);
        p.Eye(14, -6, 5);
        p.Fill(Oval(0, 14, 7, 5), Ink);
    }
}
