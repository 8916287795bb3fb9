/*
 * Layers the figure over his rake: handle and rake head first, then robe and feet, then two arms
 * with their hands, and the face last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A monk in saffron robes, raking the gravel into waves.</summary>
internal sealed class TempleMonk : Motif
{
    public override void Draw(Pen p)
    {
        var robe = p.Dice.Pick(Orange, Gold.Darker(0.1f), Brick);
        p.Shadow(50);
        p.Stroke("M30-120L70 0", Wood, 5);
        // Bar and teeth turn about the same pivot, the handle's foot at (70, 0), so they stay
        // joined.
        p.Fill(Box(48, -6, 50, 10, 3).Turned(-6, 70, 0), Wood.Darker(0.2f)).With(Many(5, i => Box(52 + i * 9, 2, 3, 10).Turned(-6, 70, 0)), Wood.Darker(0.2f));
        p.Fill("M-24-120Q0-132 24-120L36-4Q0 4-36-4Z", robe).With("M-24-120Q10-110 30-40L36-4H20Q12-70-24-116Z", robe.Darker(0.18f)).Lines("M-20-118Q6-90 20-10", robe.Lighter(0.2f), 2).Shade(0.14f);
        p.Fill(Oval(-16, -2, 12, 5) | Oval(14, -2, 12, 5), Bark);
        p.Fill(Svg("M16-112L32-96L36-80").Limb(12, 10), robe.Darker(0.08f));
        // Hands follow the lower sleeve to cover its cuff at (36, -80), but precede the upper
        // sleeve, which overlaps the second hand.
        p.Fill(Circle(36, -80, 7) | Circle(40, -110, 6), Peach);
        p.Fill(Svg("M-16-110L12-118L40-112").Limb(11, 9), robe.Darker(0.08f));
        p.Fill(Circle(0, -146, 20), Peach).With(Circle(6, -146, 2.3f) | Circle(-6, -146, 2.3f), Ink).With(Circle(11, -139, 3.4f) | Circle(-11, -139, 3.4f), Pink.Alpha(0.7f)).Lines("M-4-136q4 4 8 0", Brick, 1.6f).Shine(0.1f, 0.45f);
    }
}
