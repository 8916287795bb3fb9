/*
 * Draws an envelope whose height varies with the dice, then adds pattern, folds and mouth band to
 * that same fill. The calls build on the cloth variable, so their order sets what lies on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A balloon's envelope lying on the meadow, half filled with air, its mouth held open towards the burner.</summary>
internal sealed class LaunchEnvelope : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (d, (silk, stripe, band)) = (p.Dice, p.Paints());
        var swell = d.Between(-8, 8);
        // Up is negative, so a swell of 8 raises the crown to -108 and one of -8 lowers it to -92.
        var (top, crown) = (-92 - swell, -100 - swell);
        // Invariant formatting keeps the decimal point; a comma from the user's culture would
        // break the path.
        var envelope = Svg(FormattableString.Invariant($"M-100 -4L-100 -40C-72 -52 -46 {top} -14 {crown}C38 {crown - 4} 104 {top + 20} 106 -40C106 -12 84 0 52 0L-62 0C-80 0 -90 -2 -100 -4Z"));
        p.Shadow(110);
        p.Fill(Oval(-100, -22, 10, 20), Bark.Darker(0.2f));
        var cloth = p.Fill(envelope, silk);
        var second = d.Pick(Cream, Lemon, stripe);
        cloth.With(Many(3, i => Oval(-46 + i * 62, -48, 18, 70)), second);
        if (d.Chance())
        {
            cloth.Lines("M-110-22Q0-70 120-36", band, 16);
        }
        else
        {
            // Odd stars sit 12 higher, giving a zigzag.
            cloth.With(Many(6, i => Star(-70 + i * 32, -44 - (i % 2) * 12, 11, 5)), band);
        }

        cloth.Lines(Many(Curve(-90, -30, -40, -40, 10, -30), Curve(-20, -8, 30, -20, 80, -10), Curve(20, -70, 60, -60, 90, -66)), silk.Darker(0.25f).Alpha(0.45f), 3)
            .With(Box(-110, -60, 16, 70), band).Shade(0.2f).Shine(0.06f);
    }
}
