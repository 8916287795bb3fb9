/*
 * Reuses Musher as the driver, drawn first at 0.85 scale; that frame closes before the load and
 * runners are drawn, so their coordinates are unscaled.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class DogSled : Motif
{
    public override void Draw(Pen p)
    {
        var (blanket, pack, _) = p.Paints();
        using (p.At(-96, -4, scale: 0.85f))
        {
            new Musher().Draw(p);
        }

        p.Part();
        p.Shadow(100);
        p.Fill(Box(-44, -82, 50, 58, 8), pack).Lines("M-44-66H6", Cream, 4).Model();
        p.Fill("M-6-24C-12-74 66-70 72-24Z", blanket).Lines("M14-70V-20M44-70V-20", Cream, 4).Model();
        p.Stroke("M-116-2H70Q104-4 100-38M-50-2V-72L-60-76M-50-22H92M-10-2V-22M30-2V-22M66-2V-22M-50-58L60-24", Wood, 6);
    }
}
