/*
 * Draws one of two separate poses that share only the rolled shift colour and the kit's skin tone.
 * The swimming pose paints ripples, arms and head, then returns before the shadow and body are
 * reached.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A village child in a bright shift: waving from the bank, or splashing in the shallows with only head and arms out.</summary>
internal sealed class NileChild(bool swimming = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var shift = d.Pick(Coral, Gold, Teal, Pink, Lime);
        if (swimming)
        {
            p.Ripple(90);
            // The arms start near the water at y = -10 and are painted before the head, which
            // covers part of them.
            p.Fill(Curve(-20, -10, -50, -50, -70, -90).Limb(10, 8) | Curve(20, -10, 50, -40, 80, -50).Limb(10, 8), NileKit.Skin);
            p.Fill(Circle(0, -30, 26), NileKit.Skin).With(Svg("M-26-34Q-24-60 0-60Q26-60 26-34Q10-46 0-46Q-14-46-26-34Z"), Ink).Shade(0.2f);
            p.Eye(10, -30, 3);
            p.Fill(Many(5, i => Circle(-80 + i * 40, -100 + i % 2 * 30, 5)), White.Alpha(0.8f));
            return;
        }

        p.Shadow(40);
        // The legs start at y = -50, above the hem at -40, so the shift painted next hides their
        // tops.
        p.Stroke(Many(Line(-8, -50, -10, 0), Line(8, -50, 10, 0)), NileKit.Skin, 8);
        p.Fill(Svg("M-30-40L-20-110H20L30-40Z"), shift).Shade(0.2f);
        // This hand ends at y = -170, above the top of the head at -152, which makes the wave.
        p.Fill(Curve(14, -100, 40, -130, 50, -170).Limb(8, 7), NileKit.Skin);
        p.Fill(Curve(-14, -100, -30, -80, -30, -60).Limb(8, 7), NileKit.Skin);
        p.Fill(Circle(0, -130, 22), NileKit.Skin).With(Svg("M-22-134Q-20-156 0-156Q22-156 22-134Q10-144 0-144Q-12-144-22-134Z"), Ink).Shade(0.2f);
        p.Eye(8, -132, 2.8f);
    }
}
