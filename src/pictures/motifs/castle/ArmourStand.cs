/*
 * Stacks the suit over its stand and halberd, from the feet up. Each joint is hidden by a later
 * piece: knee caps over the legs, the breastplate over the hips, shoulder caps over its corners,
 * the helmet over the neck. Only the plume colour is left to the dice; all the armour is tinted
 * from one metal.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An empty suit of armour on guard by the wall, a halberd at its side.</summary>
internal sealed class ArmourStand : Motif
{
    public override void Draw(Pen p)
    {
        var (metal, plume) = (Steel.Lighter(0.08f), p.Dice.Pick(Red, Blue, Gold, Teal));
        p.Shadow(54);
        p.Fill(Box(-44, -16, 88, 16, 4), Bark).Round(0.2f);
        p.Stroke("M46-14V-300", Bark, 6);
        p.Fill("M46-300Q78-284 74-252Q62-262 46-262ZM46-290Q22-280 28-262Q36-270 46-268Z", Steel).Shine();
        p.Fill(Leaf(46, -300, 46, -330, 8), Steel);
        p.Fill(Svg("M-12-120L-16-18").Limb(20, 16) | Svg("M12-120L16-18").Limb(20, 16) | Oval(-20, -16, 16, 7) | Oval(20, -16, 16, 7), metal).Round(0.4f);
        p.Fill(Oval(-14, -66, 10, 8) | Oval(14, -66, 10, 8), metal.Lighter(0.2f)).Shine();
        p.Fill("M-34-206Q0-218 34-206L30-120Q0-110-30-120Z", metal).With(Box(-34, -150, 68, 8), Gold).Lines("M0-206V-120", metal.Darker(0.2f), 2).Round(0.45f);
        p.Fill(Oval(-40, -200, 16, 12) | Oval(40, -200, 16, 12), metal.Lighter(0.15f)).Shine();
        p.Fill(Svg("M-40-196L-44-130").Limb(14, 11) | Svg("M40-196L46-134").Limb(14, 11), metal).Round();
        // The three visor slits lie at -240, -232 and -224, each 3 high with a gap of 5.
        p.Fill(Box(-22, -262, 44, 56, 18), metal).With(Many(3, i => Box(-16, -240 + i * 8, 32, 3)), Ink).Round(0.4f);
        p.Fill(Svg("M0-262C0-300-30-300-40-280").Limb(8, 22, 10, 4), plume).Shade();
    }
}
