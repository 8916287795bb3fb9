/*
 * Paints the suckers and three toys first and the net over them, so that the toys look held
 * inside.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mesh bag of bath toys hung from two suckers on the tiles.</summary>
internal sealed class BathToyNet : Motif
{
    public override void Draw(Pen p)
    {
        var (d, (first, second, third)) = (p.Dice, p.Paints());
        var mesh = d.Pick(Teal, Blue, Coral, Green);
        p.Fill(Circle(-80, -200, 14) | Circle(80, -200, 14), mesh.Darker(0.2f)).Shade(0.2f);
        p.Fill(Circle(-40, -110, 34), first).With(Box(-74, -118, 68, 14), Cream).Model();
        p.Fill(Oval(30, -120, 40, 26), second).Shade(0.15f);
        p.Fill(Box(-20, -80, 60, 50, 12), third).Round();
        // The bag's fill is fully transparent and serves to carry the cords. These narrow with the
        // bag: the top crosswise cord runs from -80 to 80, the sixth from -63 to 63.
        p.Fill("M-80-200H80L60-20Q0 10-60-20Z", White.Alpha(0)).Lines(Many(Many(8, i => Line(-80 + i * 23, -200, -60 + i * 17, -20)), Many(6, i => Line(-80 + i * 3.4f, -190 + i * 30, 80 - i * 3.4f, -190 + i * 30))), mesh, 3);
        p.Stroke("M-80-200H80", mesh, 8);
    }
}
