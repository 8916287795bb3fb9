/*
 * Stacks three crates in shades of one picked wood, then adds the sticks and a label to the top
 * one.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stack of wooden crates at the mine, the top one open on red sticks of blasting powder.</summary>
internal sealed class PowderCrate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(WestTouches.Timber, Wood.Lighter(0.1f));
        p.Shadow(90);
        p.Fill(Box(-90, -80, 110, 80, 4), wood).Lines(Svg("M-90-80L20 0M20-80L-90 0"), wood.Darker(0.3f), 5).Lines(Box(-90, -80, 110, 80, 4), wood.Darker(0.3f), 5).Shade(0.15f);
        p.Fill(Box(24, -60, 70, 60, 4), wood.Darker(0.1f)).Lines(Box(24, -60, 70, 60, 4), wood.Darker(0.35f), 5).Shade(0.15f);
        // Rests on the left crate, whose top is at y = -80; the right one is 20 units lower.
        p.Fill(Box(-70, -120, 100, 40, 4), wood.Lighter(0.1f)).Shade(0.15f);
        // The fuses start at the middle of the sticks: the first stick spans x = -62 to -48, so
        // its fuse begins at -55.
        p.Fill(Many(5, i => Box(-62 + i * 18, -150, 14, 40, 6)), Red).Lines(Many(5, i => Line(-55 + i * 18, -150, -50 + i * 18, -166)), WestTouches.Charcoal, 2).Round();
        p.Fill(Box(-50, -104, 60, 16, 3), Cream.Darker(0.1f)).Lines(Line(-44, -96, 4, -96), Red, 4);
    }
}
