/*
 * Paints cloth, bands, emblem and foot in one pass, then lays the rod over the top edge so that it
 * hides where the cloth begins.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long cloth banner hung from a gilt rod, with a plain emblem: a swallowtail, a pointed or a fringed foot.</summary>
internal abstract class MuseumBanner(int kind) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cloth, mark, _) = p.Paints();
        // Y grows downwards from the rod. Kind 1 drops the middle to 360 below sides at 300; the
        // default swaps those numbers, which cuts the notch.
        var cut = (kind % 3) switch
        {
            1 => Poly(-60, 0, 60, 0, 60, 300, 0, 360, -60, 300),
            2 => Box(-60, 0, 120, 330),
            _ => Poly(-60, 0, 60, 0, 60, 360, 0, 300, -60, 360),
        };
        p.Fill(cut, cloth).With(Box(-60, 0, 120, 14) | Box(-60, 40, 120, 8), cloth.Darker(0.25f))
            .With(d.Pick(Star(0, 160, 40, 17, 5), Circle(0, 160, 36) - Circle(0, 160, 20), Poly(0, 110, 36, 160, 0, 210, -36, 160)), mark.Lighter(0.2f))
            .With(Box(-40, 236, 80, 10) | Box(-40, 256, 80, 10), mark.Alpha(0.8f)).Round(0.3f);
        // The tassels start at 326, four above the straight foot at 330, so no gap shows.
        if (kind % 3 == 2)
        {
            p.Fill(Many(8, i => Box(-58 + i * 15, 326, 8, 26, 3)), Exhibits.Brass);
        }

        p.Fill(Box(-80, -10, 160, 14, 7) | Circle(-82, -3, 10) | Circle(82, -3, 10), Exhibits.Brass).Round();
    }
}
