/*
 * Paints the strings and cans, then the body and its fittings, then the wheels, and the ribbons
 * and flowers last. The wheel arches are dark shapes laid on the body, and the wheels go over
 * them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old open-topped motor car dressed for a wedding, tin cans rattling on strings behind.</summary>
internal sealed class RibbonedCar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, ribbon) = (d.Pick(Red, Navy, Teal, Plum), d.Pick(White, Pink.Lighter(0.3f)));
        p.Shadow(105);
        // The strings start at x -96, inside the body's rear edge at -100, so the bodywork painted
        // later hides the tied ends.
        p.Stroke("M-96-30Q-116-12-136-8M-96-36Q-124-22-156-10", Steel.Darker(0.2f), 1.6f);
        p.Fill(Box(-142, -18, 14, 18, 3).Turned(-20) | Box(-164, -17, 13, 16, 3).Turned(15), Steel).Lines("M-152-28H-146", Steel.Darker(), 2).Round();
        p.Fill("M-100-24V-62Q-100-78-84-80H-30L-22-108H-6L-10-82H60Q96-80 106-62L110-24Z", body)
            .With(Box(-100, -46, 210, 6), Gold.Darker(0.1f)).With(Svg("M-94-66Q-60-74-30-72V-50H-94Z"), body.Darker(0.2f)).Shade(0.18f).Shine(0.15f);
        p.Fill("M-78-80Q-76-98-58-98Q-44-98-40-80Z", Bark).With(Box(-78, -86, 40, 3), Bark.Darker());
        p.Stroke("M-24-106L-10-82", Steel.Lighter(), 3);
        p.Fill(Box(96, -72, 14, 40, 3), Steel).Lines("M98-64H108M98-56H108M98-48H108M98-40H108", Ink, 1.6f);
        p.Fill(Circle(104, -70, 7), Lamplight.Mix(Cream, 0.4f)).With(Circle(102, -72, 2.5f), White);
        p.Fill("M-112-24Q-108-56-76-56Q-48-56-42-24ZM40-24Q46-56 74-56Q104-56 108-24Z", Ink).Shine(0.2f);
        p.Fill(Box(-44, -30, 86, 7, 3), Ink.Lighter(0.2f));
        // Radius 24 at y -24 brings the wheel down to the ground at 0.
        p.SpokedWheel(-76, -24, 24, Gold);
        p.SpokedWheel(74, -24, 24, Gold);
        p.Stroke("M20-80L70-64M20-80L70-98", ribbon, 5);
        // The bow sits at (20, -82), over the point where the two ribbons meet.
        p.Fill(Leaf(8, -82, 20, -96, 8, 8) | Leaf(8, -82, 20, -68, 8, 8) | Circle(20, -82, 5), ribbon).Shade(0.1f);
        p.Greenery(-56, -96, 16, 7, Pink);
    }
}
