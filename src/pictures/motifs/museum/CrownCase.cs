/*
 * Paints stand, shelf, cushion and crown upwards from the floor, then the glass over them and a
 * brass lid over the glass.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A jewelled crown on a red cushion, under a tall glass case on a gilded stand.</summary>
internal sealed class CrownCase : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Svg("M-60 0L-40-160H40L60 0Z"), Down(Exhibits.Brass, Exhibits.Brass.Darker(0.2f))).With(Box(-50, -100, 100, 12), Exhibits.Brass.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Box(-70, -176, 140, 20, 6), Exhibits.Mahogany).Shade();
        p.Fill(Oval(0, -194, 60, 20), Exhibits.Velvet).Model();
        // The crown's foot at -200 lies within the cushion, so it seems to rest in it; the white
        // pearls sit on the three tall points.
        p.Fill(Svg("M-50-200L-56-280L-28-240L0-296L28-240L56-280L50-200Z"), Gold).With(Box(-52, -222, 104, 18), Gold.Darker(0.15f))
            .With(Circle(-28, -214, 7) | Circle(28, -214, 7), Red).With(Circle(0, -214, 8), Teal).With(Circle(0, -300, 8) | Circle(-56, -284, 6) | Circle(56, -284, 6), White).Model();
        // The glass stands on the shelf top at -176, and the lid painted next hides its upper edge
        // at -360.
        Exhibits.Vitrine(p, Box(-70, -360, 140, 184, 6));
        p.Fill(Box(-76, -368, 152, 12, 4), Exhibits.Brass).Shine(0.2f);
    }
}
