/*
 * Paints the flower stalk at the back, then five leaning pitchers in one shared tube colour, then
 * a tuft of low leaves that hides their feet.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of tall trumpet pitchers, veined red, with their nodding flowers.</summary>
internal sealed class TrumpetPitchers : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, tube) = (p.Dice, p.Dice.Pick(Lime.Mix(Gold, 0.3f), Lime, Coral.Lighter(0.2f)));
        p.Stroke("M60 0Q66-80 74-110", Forest, 4);
        p.Fill(Oval(80, -112, 14, 10) | Star(80, -104, 16, 10, 5), Plum.Mix(Red, 0.3f)).Shade(0.1f);
        // This is the stacking order, not left to right: the 230 tall pitcher comes third, so the
        // two shortest stand in front of it.
        foreach (var (x, tall, lean) in new[] { (-40, 170, -8), (40, 190, 6), (-8, 230, -2), (20, 150, 10), (-62, 120, -14) })
        {
            using var place = p.At(x, 0, d.Near(lean, 3));
            // The veins start 8 apart at the mouth and close to 1.5 apart at 30% of the height,
            // following the taper.
            p.Fill(Poly(-4, 0, -16, -tall, 16, -tall, 4, 0).Rounded(3), Down(tube, tube.Darker(0.1f), Forest)).Lines(Many(4, i => Line(-12 + i * 8, -tall + 6, -2 + i * 1.5f, -tall * 0.3f)), Red.Darker(0.15f), 2).Round();
            p.Fill(Leaf(-18, -tall, 22, -tall - 22, 14, 4), tube.Mix(Red, 0.35f)).Lines(Line(-14, -tall - 4, 16, -tall - 18), Red.Darker(0.2f), 2);
        }

        p.Fill(Many(7, i => Leaf(0, 0, i * 20 - 60, -30 + Math.Abs(i - 3) * 6, 12)), Forest.Mix(Mint, 0.3f)).Shade(0.1f);
    }
}
