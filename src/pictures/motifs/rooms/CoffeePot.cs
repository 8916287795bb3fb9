/*
 * Stacks the pot from base to knob, mostly in shades of one picked metal, then adds the handle and
 * the steam at the spout.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An eight-sided stovetop coffee pot, fresh off the flame and steaming.</summary>
internal sealed class CoffeePot : Motif
{
    public override void Draw(Pen p)
    {
        var metal = p.Dice.Pick(Steel, Red, Teal, Gold.Darker(0.1f));
        p.Shadow(60);
        // The ridges splay from ±12 at the top to ±14 at the foot to follow the flare of the
        // sides.
        p.Fill("M-44 0L-36-80H36L44 0Z", metal).Lines(Many(Line(-12, -80, -14, 0), Line(12, -80, 14, 0)), metal.Darker(0.2f), 2).Round();
        // The collar spans -92 to -78, so it covers the lower chamber's top edge at -80 and meets
        // the upper chamber at -92.
        p.Fill(Box(-40, -92, 80, 14, 3), metal.Darker(0.25f)).Round();
        p.Fill("M-32-92L-40-170H40L32-92Z", metal).Lines(Many(Line(-10, -170, -10, -92), Line(10, -170, 10, -92)), metal.Darker(0.2f), 2).Round();
        p.Fill("M40-166L70-178L60-160L38-150Z", metal.Darker(0.1f)).Shade();
        p.Fill("M-46-178Q0-196 46-178V-168H-46Z", metal.Lighter(0.15f)).Round();
        p.Fill(Circle(0, -192, 9), Ink).Model();
        p.Stroke("M-40-150Q-84-140-78-96Q-74-84-42-96", Ink, 12).Shine(0.2f);
        p.Vapour(66, -186, 0.6f);
    }
}
