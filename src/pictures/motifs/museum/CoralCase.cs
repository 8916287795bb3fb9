/*
 * Paints a cabinet, then corals and a shell standing on its cream top at -126, and the glass last
 * so that it lies over them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A low glass case of corals and shells on a wooden cabinet.</summary>
internal sealed class CoralCase : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(150);
        p.Fill(Box(-150, -110, 300, 110, 6), Exhibits.Mahogany).With(Box(-136, -96, 130, 80, 4) | Box(6, -96, 130, 80, 4), Exhibits.Mahogany.Darker(0.15f)).Shade(0.2f);
        p.Fill(Box(-146, -126, 292, 16), Cream);
        // Branches lean further right and grow shorter: the first tip is at (-90, -230), the fifth
        // at (-58, -198).
        p.Fill(Many(5, i => Curve(-100 + i * 8, -126, -110 + i * 14, -180, -90 + i * 10, -230 + i * 8).Thick(12)), Coral).Shade(0.2f);
        p.Fill(Puff(10, -170, 46, 40, 7, d), Pink.Lighter(0.1f)).Model();
        p.Fill(Many(4, i => Curve(70 + i * 16, -126, 80 + i * 10, -190, 60 + i * 20, -240).Thick(10)), d.Pick(Violet, Gold, Teal)).Shade(0.2f);
        p.Fill(Svg("M-40-126C-60-150-20-170 0-150C10-140-10-126-40-126Z"), Peach).Shade(0.3f);
        // The glass ends at -126, on the cabinet top; new pieces must stay within its 146 either
        // side and below -270.
        Exhibits.Vitrine(p, Box(-146, -270, 292, 144, 6));
    }
}
