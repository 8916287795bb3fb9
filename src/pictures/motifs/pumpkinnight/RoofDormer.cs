/*
 * Layers wall, lit window, roof, gable and sill, and finally sets a small carved pumpkin on the
 * sill.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little dormer window on a roof, lit within, with a carved pumpkin on its sill.</summary>
internal sealed class RoofDormer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, roof) = (d.Pick(Cream, Pastels[0], Pastels[2], Pastels[5]), d.Pick(Slate.Darker(0.2f), Navy, Brick.Darker(0.2f)));
        p.Fill(Box(-70, -120, 140, 121), wall).Cast(Box(-70, -120, 140, 22), 0.3f).Shade(0.12f);
        p.LitPane(Arch(-34, -100, 68, 84), Cream);
        p.Fill(Poly(-96, -100, 0, -180, 96, -100, 80, -92, 0, -158, -80, -92).Rounded(3), roof).Shine(0.2f);
        // The gable's peak at -164 reaches 6 above the roof's inner peak at -158, so it overlaps
        // the roof edge and leaves no slit between them.
        p.Fill(Poly(-80, -98, 0, -164, 80, -98), wall.Darker(0.05f)).Cast(Box(-90, -110, 180, 20), 0.2f);
        p.Fill(Box(-48, -18, 96, 14, 4), Cream).Shade(0.3f);
        using (p.At(0, -16))
        {
            p.PumpkinBody(66, 48, d.Pick(NightTouches.Rinds), 5);
            p.CarvedFace(d.Count(0, 3), 0, -24, 0.36f);
        }
    }
}
