/*
 * Paints the rocks and a crag first, then moves the origin to the crag's top and draws the animal
 * there with its hooves near y = 0. Far legs and far horn are darker and come before the body, and
 * the near horn comes after it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An ibex on its rock.</summary>
internal sealed class Ibex : Motif
{
    public override void Draw(Pen p)
    {
        new Rocks().Draw(p);
        var coat = Wood.Mix(Straw, 0.2f);
        p.Fill(Poly(-84, 2, -72, -92, -20, -104, 52, -98, 74, -40, 70, 2).Rounded(10), p.Palette.Rock).With("M-80-110H60V-90L-10-80L-80-86Z", p.Palette.Rock.Lighter(0.35f)).Cast("M14-84L80-100V4H0L24-40Z");
        // This shift lasts to the end of the method, so all later coordinates count from the
        // ledge.
        using var ledge = p.At(-8, -94);
        p.Stroke("M-32-44L-34-20L-28-2M32-44L36-2", coat.Darker(0.35f), 8);
        p.Stroke("M-44-48L-52-22L-48-2M20-44V-2", coat.Darker(0.1f), 9);
        p.Fill(Leaf(-52, -70, -68, -86, 12), Bark);
        p.Stroke("M48-114C44-160-6-160-12-120", Bark.Darker(), 8);
        p.Fill(Leaf(62, -90, 58, -66, 12), Bark);
        p.Fill("M-58-56C-58-84-20-76 14-80L34-110Q48-122 60-110L78-94Q76-84 54-88Q48-60 36-40Q0-28-40-36Q-58-40-58-56Z", coat).With(Oval(-8, -32, 36, 11), Cream).With(Circle(78, -93, 4), Ink).Model();
        p.Stroke("M42-112C34-150-10-146-14-110", Bark, 9);
        p.Stroke("M32-126l6-4M20-135l3-6M6-135l-2-6M-6-127l-5-4", Straw, 2);
        p.Fill(Leaf(40, -106, 20, -112, 10), coat.Darker());
        p.Eye(55, -103, 2.8f);
    }
}
