/*
 * Builds the helmet upwards from its shadow, through hose, collar and dome to the fitting on top,
 * deriving the metal parts from one brass tint mixed once per drawing.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old brass diving helmet with its little round windows, set down on a coil of air hose.</summary>
internal sealed class AegeanDivingHelmet : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brass = Gold.Mix(Wood, d.Between(0.2f, 0.4f));
        p.Shadow(90);
        // The rings climb and narrow together: centres at y = -14, -26 and -38 with half-widths
        // 100, 90 and 80.
        p.Stroke(Many(3, i => Oval(-10, -14 - i * 12, 100 - i * 10, 16)), d.Pick(Ink.Lighter(0.2f), Red.Darker(0.2f)), 10);
        p.Fill(Box(-80, -60, 160, 36, 10), brass.Darker(0.1f)).With(Many(8, i => Circle(-66 + i * 19, -42, 4)), brass.Lighter(0.4f)).Round();
        p.Fill(Circle(0, -140, 82), brass).Model();
        p.Fill(Circle(0, -130, 36), Slate.Darker(0.3f)).Lines(Circle(0, -130, 36), brass.Darker(0.3f), 8).Lines("M-36-130H36M0-166V-94", brass.Darker(0.2f), 4).Shine(0.2f, 0.4f);
        // Centred 64 out from the middle, these windows overlap the edge of the dome, whose radius
        // is 82.
        p.Fill(Circle(-64, -140, 16) | Circle(64, -140, 16), Slate.Darker(0.3f)).Lines(Circle(-64, -140, 16) | Circle(64, -140, 16), brass.Darker(0.3f), 5);
        p.Fill(Box(-10, -234, 20, 20, 4), brass.Darker(0.2f)).Round();
    }
}
