/*
 * Paints the runners and oars first and the hull over them, then lays a white rail along the top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The ship's whaleboat hauled out onto sledge runners, oars stowed.</summary>
internal sealed class ColdShipsBoat : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, band, _) = p.Paints();
        p.Shadow(112);
        // The struts rise to y -26 while the hull's flat bottom is at -22, so the hull hides their
        // upper ends.
        p.Stroke("M-118-4H104Q124-4 122-22M-80-4V-26M60-4V-26", Slate.Darker(0.2f), 6);
        p.Stroke("M-96-68L88-96M-90-78L96-82", Wood.Lighter(0.15f), 5);
        p.Fill("M-124-70Q-60-60 0-60Q60-60 126-74Q112-30 70-22H-70Q-110-30-124-70Z", paint)
            .With(Svg("M-122-64Q-60-54 0-54Q60-54 124-68L122-60Q60-48 0-48Q-60-48-118-56Z"), band)
            .Lines("M-100-42Q0-30 100-44", paint.Darker(0.2f), 2).Shade(0.18f);
        p.Fill(Box(-100, -78, 200, 8, 4), White);
    }
}
