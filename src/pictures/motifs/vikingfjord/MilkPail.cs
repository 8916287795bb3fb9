/*
 * Paints a pail back to front, handle, contents and then staves, with a coin toss between berries
 * and milk.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stave-built pail with a rope handle, brimming with milk or berries.</summary>
internal sealed class MilkPail : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var berries = d.Chance(0.5f);
        p.Shadow(60);
        p.Stroke("M-50-110Q0-180 50-110", Buccaneers.Rope, 5);
        // Filled before the wall, whose top at -110 hides the lower half of this oval and leaves a
        // brimming surface.
        p.Fill(Oval(0, -110, 52, 12), berries ? Red.Darker(0.1f) : White).With(berries ? Many(10, i => Circle(-40 + i * 9, -112 + i % 2 * 4, 6)) : Oval(0, -112, 30, 5), berries ? Red.Lighter(0.2f) : Cream).Shine(0.1f);
        p.Fill("M-56-110H56L46 0H-46Z", Across(Wood.Lighter(0.2f), Wood, Wood.Darker(0.3f))).Lines(Many(6, i => Line(-40 + i * 16, -110, -34 + i * 14, 0)), Bark.Alpha(0.5f), 1.6f)
            .With(Box(-60, -92, 120, 9) | Box(-60, -26, 120, 9), FjordFolk.Iron).Round();
    }
}
