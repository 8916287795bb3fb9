/*
 * Builds the map by chaining layers onto one sheet: sea and grid, then land, a pale band, the red
 * route and a row of dots. Stars, gold pins and a compass are then drawn over it as separate
 * fills. The dice choose the sea colour and scatter the red stars, while land and route stay
 * fixed.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great map of the world in a carved frame, the night's route dotted across it in red and pinned with stars.</summary>
internal sealed class GreatMap : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var sea = d.Pick(Azure.Lighter(0.3f), Mint.Lighter(0.2f), Straw.Lighter(0.3f));
        p.Fill(Box(-300, -420, 600, 420, 10), Wood.Darker(0.25f)).With(Box(-300, -420, 600, 16), Wood.Lighter(0.1f)).Shade(0.12f);
        var chart = p.Fill(Box(-276, -396, 552, 372, 4), sea)
            .Lines(Many(7, i => Line(-276, -370 + i * 52, 276, -370 + i * 52)) | Many(10, i => Line(-250 + i * 56, -396, -250 + i * 56, -24)), sea.Darker(0.12f), 1.5f);
        var land = Straw.Mix(Lime, 0.35f);
        chart.With(Blob(-240, -330, -160, -360, -110, -300, -150, -250, -130, -190, -180, -180, -220, -250), land)
            .With(Blob(-150, -150, -110, -170, -90, -100, -120, -50, -150, -90), land)
            .With(Blob(-40, -330, 40, -360, 120, -340, 200, -350, 240, -300, 180, -250, 100, -240, 40, -270, -20, -280), land)
            .With(Blob(-20, -230, 40, -240, 60, -170, 20, -110, -10, -160), land)
            .With(Blob(150, -130, 210, -140, 230, -90, 170, -80), land)
            .With(Box(-276, -396, 552, 36), White.Alpha(0.85f))
            .Lines(Curve(-220, -300, -120, -220, -20, -250, 60, -190, 140, -280, 200, -110), Red, 4)
            .With(Many(18, i => Circle(-240 + i * 28, -44, 3)), Wood.Alpha(0.6f)).Shade(0.1f);
        // Both ranges keep a star of radius 10 wholly on the sheet, which spans -276 to 276 across
        // and -396 to -24 down.
        p.Fill(Many(6, i => Star(d.Between(-220, 220), d.Between(-340, -80), 10, 4)), Red).Shine(0.2f);
        p.Fill(Many(4, i => Circle(-100 + i * 80, -80 - i % 2 * 140, 7)), Gold).Shine();
        p.Part();
        using (p.At(220, -140))
        {
            p.Fill(Circle(0, 0, 38), Cream).Lines(Line(0, -34, 0, 34) | Line(-34, 0, 34, 0), Wood, 2).Shade(0.2f);
            // The navy shape repeats the lower half of the needle, which leaves red showing above
            // the centre.
            p.Fill(Poly(0, -30, 8, 0, 0, 30, -8, 0), Red).With(Poly(0, 0, 8, 0, 0, 30, -8, 0), Navy);
        }
    }
}
