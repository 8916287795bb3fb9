/*
 * Builds the wagon from back to front: canvas, bed, keg, wheels, then the shaft. Colours are
 * picked before any painting, and the optional horse draws itself last through the same pen.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A prairie schooner: a painted wagon bed under hoops of patched canvas, a water keg and a bucket slung beneath; with its team, a horse in harness walking on ahead.</summary>
internal sealed class PrairieSchooner(bool team = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bed, wheels, patch) = (d.Pick(Blue, WestTouches.Barn, Teal, Forest), d.Pick(Red, Gold, WestTouches.Barn), d.Pick(Coral, Gold, Teal, Pink));
        var canvas = Cream.Mix(Straw, 0.15f);
        p.Shadow(170);
        p.Fill("M-170-100L-200-250Q-100-300 0-296Q100-300 200-250L170-100Z", canvas).Lines(Many(5, i => Curve(-150 + i * 76, -104, -164 + i * 82, -200, -154 + i * 78, -284)), canvas.Darker(0.18f), 4)
            .With(Box(-80, -230, 50, 44, 4).Turned(-8), patch).With(Box(60, -200, 40, 34, 4).Turned(6), patch.Darker(0.1f)).Round(0.28f);
        p.Fill(Oval(-194, -250, 16, 30), canvas.Darker(0.35f));
        // SKRect takes edges where Box takes a size, so both must describe one area: x -180 with
        // width 360 ends at 180.
        p.Fill(Box(-180, -110, 360, 60, 6), bed).Planked(d, new SKRect(-180, -110, 180, -50), bed, 20, upright: false).Shade(0.15f);
        p.Fill(Box(-60, -50, 60, 30, 8), WestTouches.Timber).With(Box(-56, -46, 4, 22) | Box(-8, -46, 4, 22), WestTouches.Charcoal).Round();
        p.SpokedWheel(-120, -52, 54, WestTouches.Charcoal, wheels);
        p.SpokedWheel(120, -46, 46, WestTouches.Charcoal, wheels);
        p.Stroke(team ? "M170-70L280-90" : "M170-70L240-40", WestTouches.Timber.Darker(0.2f), 8);
        if (team)
        {
            p.Part();
            // Inside this scope the horse's own coordinates are scaled by 0.95 and shifted by 330,
            // so its hoof at x -90 lands near 244.
            using (p.At(330, 0, 0, 0.95f))
            {
                new RangeHorse(0, harnessed: true).Draw(p);
            }
        }
    }
}
