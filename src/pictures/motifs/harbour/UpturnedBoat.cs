/*
 * Draws an overturned hull in a frame tilted by 6 degrees, over a prop that stands outside the
 * frame and so stays upright. The prop is drawn first, letting the hull cover its top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rowing boat turned keel-up on the beach for the winter, propped at one end.</summary>
internal sealed class UpturnedBoat : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, stripe) = (d.Pick(Teal, Red, Blue, Green, Navy), d.Pick(Cream, Gold, White));
        p.Shadow(170);
        p.Fill(Box(130, -40, 20, 40, 3), Bark);
        using (p.At(0, 0, -6))
        {
            var shell = Svg("M-190-24C-184-110-100-150 0-150C100-150 176-120 196-54L190-24Z");
            // The seams are one curve repeated 22 lower each time, so they keep the sweep of the
            // keel.
            p.Fill(shell, Down(hull.Lighter(0.15f), hull.Darker(0.15f))).Lines(Many(4, i => Svg("M-182-40C-170-110-100-140 0-140C100-140 164-114 190-64").Moved(0, 20 + i * 22)), hull.Darker(0.3f), 2)
                .Lines("M-186-34C-176-100-100-130 0-130C100-130 168-106 192-58", stripe, 6).Shade(0.14f).Shine(0.04f);
            p.Stroke("M-196-30H196", Wood.Darker(0.2f), 10);
            p.Stroke("M-170-90Q-100-150 0-152Q100-150 170-100", Bark, 7);
        }
    }
}
