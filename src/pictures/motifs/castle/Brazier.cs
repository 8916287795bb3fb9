/*
 * Lays the glow behind everything and the flames in front, their foot at -108 just below the
 * basket's rim at -110 so that no gap shows; orange and lemon are taken as Exact colours.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An iron fire basket on three legs, blazing.</summary>
internal sealed class Brazier : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var iron = Slate.Darker(0.3f);
        p.Glow(0, -130, 130, Orange, 0.5f);
        p.Shadow(44);
        p.Stroke("M-30 0L-10-70M30 0L10-70M0 0V-70", iron, 6);
        p.Fill("M-44-110H44L30-70H-30Z", iron).Lines("M-40-100H40M-34-84H34", iron.Lighter(0.3f), 3).Shine(0.05f);
        p.Fill("M-40-108Q-48-150-18-186Q-14-160 0-150Q6-190 22-204Q48-150 40-108Z", Orange.Exact).With(Svg("M-24-108Q-26-136-8-154Q-2-134 8-128Q20-140 24-150Q30-126 24-108Z"), Lemon.Exact);
    }
}
