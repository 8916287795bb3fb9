/*
 * Layers the chair, the seated figure, and last the white shape over her head, so the figure
 * covers the chair.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A grandmother on a rush chair, sorting the bunches in the bowl on her lap.</summary>
internal sealed class GrannySorting : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        p.Fill(Box(-40, -140, 10, 140, 3) | Box(30, -70, 10, 70, 3) | Box(-40, -70, 10, 70, 3), Wood.Darker(0.1f));
        p.Fill(Box(-44, -74, 88, 12, 4), Straw.Darker(0.1f)).Shade(0.2f);
        p.Harvester(0, [(30, -18), (40, -16)], d.Pick(Navy, Plum, Ink.Lighter(0.2f)), () =>
        {
            // The bowl comes before the grapes, which are centred at y -34, just above its rim at
            // -32, and so heap over the edge.
            p.Fill(Svg("M-10-32H56Q50-10 22-10Q-4-10-10-32Z"), d.Pick(Cream, Teal, Blue)).Shade(0.2f);
            p.Fill(Puff(24, -34, 28, 10, 6, d), d.Pick(Vintage.Grapes)).Model();
        }, hat: false, seated: true);
        p.Fill(Svg("M-30-160C-30-200 30-200 34-170Q4-184-30-160Z"), White.Alpha(0.95f));
    }
}
