/*
 * Layers the bird from tail to head so that later fills cover earlier joins, then places face,
 * bill, casque and eye relative to a head frame opened at (16, -126).
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great hornbill on a perch at its feet, casque and all.</summary>
internal sealed class WarmHornbill : Motif
{
    public override void Draw(Pen p)
    {
        // Casque and bill are picked as one pair, so only these three combinations can occur.
        var (casque, bill) = p.Dice.Pick((Gold, Lemon), (Orange, Gold), (Red, Gold));
        // Intersecting the two leaves with a box from y 30 to 46 leaves just a dark band across
        // the tail.
        p.Fill(Leaf(-20, -40, -90, 60, 26) | Leaf(-18, -40, -60, 70, 22), White).With(Many(2, i => Leaf(-20, -40, -90 + i * 30, 60 + i * 10, 26).Moved(0, 0)) & Box(-120, 30, 120, 16), Ink);
        p.Stroke("M0-20V0M14-22V0M-6 1h10M9 1h10", Slate, 5);
        p.Fill(Svg("M-40-30C-54-80-24-120 6-126C34-124 40-90 30-52C22-24 0-14-20-16Z"), Ink.Mix(Bark, 0.15f)).With(Oval(6, -40, 22, 24), White).Shade(0.1f).Shine(0.04f);
        p.Fill(Svg("M-36-70C-20-96 10-92 20-66C10-40-20-30-44-26Z"), Ink.Darker(0.2f)).With(Box(-50, -44, 70, 8), Cream.Alpha(0.8f)).Shade(0.1f);
        using var head = p.At(16, -126);
        p.Fill(Circle(0, 0, 20), Ink.Mix(Bark, 0.15f)).With(Oval(-6, 12, 18, 10), Cream).Shade(0.08f);
        p.Fill(Svg("M8-8C40-16 80-4 104 28Q70 14 12 12Z"), Across(bill.Lighter(0.4f), bill)).Lines("M14 4Q60 8 96 24", Ink.Alpha(0.5f), 1.4f).Shine(0.1f);
        p.Fill(Svg("M4-16C30-38 70-30 80-6Q50-14 10-4Z"), Across(casque, Red.Mix(casque, 0.5f))).Shade(0.15f).Shine(0.1f);
        p.Fill(Circle(4, -2, 6), Red);
        p.Eye(4, -2, 3.6f);
    }
}
