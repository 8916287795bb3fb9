/*
 * Builds foot, stem and bowl in turn, with the bowl's lowest point on the stem's top at -70 and
 * one picked colour for its three gems.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall gold goblet set with gems.</summary>
internal sealed class FeastGoblet : Motif
{
    public override void Draw(Pen p)
    {
        var gem = p.Dice.Pick(Red, Teal, Blue, Violet);
        p.Shadow(34);
        p.Fill(Oval(0, -6, 34, 8), Gold.Darker(0.1f)).Shine();
        p.Fill(Svg("M0-8V-70").Limb(12, 7, 9), Gold).With(Oval(0, -42, 11, 6), Gold.Lighter(0.2f)).Round();
        p.Fill("M-40-150H40Q40-78 0-70Q-40-78-40-150Z", Gold).With(Circle(0, -118, 9) | Circle(-22, -120, 5) | Circle(22, -120, 5), gem).With(Box(-40, -150, 80, 8), Gold.Lighter(0.3f)).Round(0.4f);
    }
}
