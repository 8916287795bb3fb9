/*
 * Paints the set table from back to front, since later paint covers earlier: chair, table leg,
 * cloth, plate and bottle, then the sunshade over them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A table laid for two under a sunshade.</summary>
internal sealed class CafeTable : Motif
{
    public override void Draw(Pen p)
    {
        var (shade, chair, cloth) = p.Paints();
        p.Shadow(96);
        // The chair is given only for the right; Both repeats it on the left.
        p.Both(() =>
        {
            p.Stroke("M48-34L44-2M74-34L80-2M74-34Q74-60 84-78M48-18H76", chair.Darker(0.35f), 4.5f);
            p.Stroke("M78-56L84-78", chair, 9);
            p.Fill(Box(42, -40, 36, 8, 4), chair);
        });
        p.Stroke("M0-150V-12M-18-2Q0-20 18-2", Ink, 4.5f);
        p.Fill("M-36-64H36L40-38Q0-30-40-38Z", cloth).Lines("M-24-64V-30M-8-64V-30M8-64V-30M24-64V-30M-40-56H40M-40-44H40", Cream.Alpha(0.55f), 5).Shade();
        p.Fill("M-30-75h14q0 11-7 11t-7-11Z", White);
        p.Fill("M12-64V-80l3-5v-9h4v9l3 5V-64Z", Forest).With(Box(10, -77, 14, 8), Cream);
        p.Part();
        p.Fill(Circle(0, -188, 4), Ink);
        // A half width of 3 at the top and 92 at the foot makes the canopy almost a cone.
        p.Valance(-186, 42, 3, 92, shade);
    }
}
