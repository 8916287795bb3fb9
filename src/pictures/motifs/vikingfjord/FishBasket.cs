/*
 * Stands seven fish in a basket; the wicker is painted after them so that it hides their lower
 * ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wicker creel brimming with silver herring.</summary>
internal sealed class FishBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wicker = d.Pick(Straw, Straw.Mix(Wood, 0.4f), Wood.Lighter(0.3f));
        p.Shadow(80);
        // Each fish turns about its lower end at y -80, below the basket's top edge, so the tilt
        // shows only above the rim.
        p.Fill(Many(7, i => Leaf(-60 + i * 20, -80, -70 + i * 22, -124 - i % 2 * 10, 14).Turned(d.Near(0, 10), -60 + i * 20, -80)), Steel.Lighter(0.25f)).With(Many(7, i => Circle(-68 + i * 22, -116 - i % 2 * 10, 2)), Ink).Shine(0.3f);
        p.Fill("M-80-90H80L66-6Q0 6-66-6Z", wicker).Lines(Many(5, i => Line(-80, -80 + i * 16, 80, -80 + i * 16)), wicker.Darker(0.3f), 2.4f)
            .Lines(Many(9, i => Line(-70 + i * 17.5f, -90, -60 + i * 15, 0)), wicker.Darker(0.2f), 1.6f).With(Box(-84, -96, 168, 12, 5), wicker.Lighter(0.15f)).Round(0.3f);
    }
}
