/*
 * Draws the hound sitting or asleep, as the constructor flag says. Coat, patch and shadow are
 * settled first for both poses. The sitting branch returns early, so the lying body and the
 * pulsing finale belong to the sleeping dog alone.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A droopy-eared hound: asleep with its chin on its paws, or sitting up with its head cocked.</summary>
internal sealed class PorchHound(bool sitting = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Each coat comes with its own patch colour, so the two are never mixed across pairs.
        var (coat, patch) = d.Pick((Wood.Lighter(0.2f), Bark), (Straw.Darker(0.1f), Wood.Darker(0.1f)), (Cream.Darker(0.15f), Bark.Lighter(0.1f)));
        p.Shadow(100);
        if (sitting)
        {
            p.Fill(Curve(-40, -20, -80, -10, -100, -30).Limb(16, 10), coat.Darker(0.1f));
            p.Fill(Svg("M-50 0Q-70-80-20-120Q30-130 40-90Q50-40 40 0Z"), coat).With(Oval(-30, -50, 26, 34), patch).Shade(0.2f).Shine(0.05f);
            p.Fill(Box(10, -80, 18, 80, 8) | Box(30, -80, 18, 80, 8), coat).Shade(0.2f);
            // The 14 tilts the whole head at once; ears, nose, eye and tongue are placed as if it
            // were level.
            using var head = p.At(20, -140, 14);
            p.Fill(Svg("M-30 0Q-30-40 0-40Q30-40 34-10L60 0Q64 20 40 24H0Q-30 20-30 0Z"), coat).Shade(0.15f);
            p.Fill(Svg("M-20-30Q-44-20-40 30Q-26 40-14 10Z"), patch).Shade(0.2f);
            p.Fill(Circle(60, 6, 7), Ink);
            p.Eye(14, -14, 4);
            p.Fill(Svg("M30 24Q36 40 44 24Z"), Pink);
            return;
        }

        p.Fill(Oval(-20, -36, 90, 36), coat).With(Oval(-50, -44, 34, 22), patch).Shade(0.2f).Shine(0.05f);
        p.Fill(Curve(-100, -30, -140, -10, -150, -4).Limb(14, 8), coat.Darker(0.1f));
        p.Fill(Box(40, -16, 80, 16, 8), coat.Darker(0.05f)).Shade(0.2f);
        // A block rather than a declaration, because the head's offset must end before the finale,
        // whose strokes are placed in the hound's own coordinates.
        using (p.At(80, -40))
        {
            p.Fill(Svg("M-30 10Q-30-30 0-30Q30-30 40 0L70 10Q74 30 50 34H0Q-30 30-30 10Z"), coat).Shade(0.15f);
            p.Fill(Svg("M-10-24Q-36-10-30 36Q-14 40-4 10Z"), patch).Shade(0.2f);
            p.Fill(Circle(70, 14, 7), Ink);
            p.Stroke("M10 0Q16 6 24 0", Ink, 3);
        }

        using (p.Finale(Movement.Pulse))
        {
            p.Stroke(Svg("M140-110h24l-24 24h24M176-150h16l-16 16h16"), Ink.Lighter(0.3f).Exact.Alpha(0.7f), 5);
        }
    }
}
