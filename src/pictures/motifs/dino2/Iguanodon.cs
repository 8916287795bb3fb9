/*
 * Draws a bulky plant-eater facing right, with darker far legs before the body, then the head, and
 * last the near legs, thumb spike and eye.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A heavy thumb-spiked plant-eater on all fours, long face lifted to the wind.</summary>
internal sealed class Iguanodon : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, crest) = p.Scales();
        p.Shadow(110);
        p.Pillar(-30, -70, 26, skin.Darker(0.25f));
        p.Pillar(58, -46, 14, skin.Darker(0.25f));
        // The spikes follow the arched back: the height added is 0, 8, 16, 24, 24, 16, 8, 0, so
        // the bases rise from -74 to -98 and sink again, while the tips stay 18 above them.
        p.Fill("M-150-40C-110-50-90-86-60-104C-20-126 40-118 70-96C90-110 104-130 118-146L140-132C130-110 110-84 90-64C60-40 10-30-40-40Q-100-30-150-40Z", skin)
            .With(Oval(10, -48, 70, 14), skin.Lighter(0.5f)).With(Many(8, i => Poly(-100 + i * 22, -74 - (i < 4 ? i * 8 : (7 - i) * 8), -92 + i * 22, -92 - (i < 4 ? i * 8 : (7 - i) * 8), -84 + i * 22, -74 - (i < 4 ? i * 8 : (7 - i) * 8))), crest)
            .With(p.Dapples(-70, -110, 110, 40), skin.Darker(0.2f)).Shade(0.08f).Shine(0.04f);
        p.Fill("M106-150C110-172 140-180 160-166L186-150Q190-136 176-132L140-128Q116-128 106-150Z", skin).Lines("M166-140Q176-137 186-141", skin.Darker(0.6f), 1.6f).Shade(0.08f).Shine(0.04f);
        p.Pillar(-50, -66, 34, skin);
        p.Pillar(40, -52, 18, skin);
        p.Fill("M48-40L58-66L64-40Z", Cream.Darker(0.1f));
        p.RoundEye(142, -156, 6);
    }
}
