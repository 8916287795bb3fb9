/*
 * Poses the figure through Firefighter and hands it a callback that draws the load, with the
 * constructor's hose flag choosing rolls of hose over buckets.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A firefighter striding along with a bucket of water, or a roll of hose, in each hand.</summary>
internal sealed class BucketCarrier(bool hose = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(66);
        p.Firefighter(6, (-30, 4), (40, 2), stride: 14, held: () =>
        {
            // These x values repeat the two points given to Firefighter, (-30, 4) and (40, 2), so
            // a moved hand needs its load moved here as well.
            foreach (var x in new[] { -30f, 40f })
            {
                if (hose)
                {
                    p.Fill(Circle(x, 26, 26), BrigadeKit.Engine.Lighter(0.1f)).With(Circle(x, 26, 18) - Circle(x, 26, 12), BrigadeKit.Engine.Darker(0.25f)).Model();
                }
                else
                {
                    p.Fill(Svg("M-18 8H18L14 44H-14Z").Moved(x, 0), BrigadeKit.Engine).With(Box(x - 20, 8, 40, 6), BrigadeKit.Brass).Round();
                    p.Fill(Oval(x, 10, 16, 4), Azure.Lighter(0.3f));
                }
            }
        });
    }
}
