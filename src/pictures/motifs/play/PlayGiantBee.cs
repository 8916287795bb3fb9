/*
 * Paints the bee around the origin, with y negative towards the roof, starting with the hanging
 * wires so that the wings and body cover their lower ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A honeybee modelled a hundred times its size and hung from the roof, striped and furry, its wings of clear film. Origin at its middle.</summary>
internal sealed class PlayGiantBee : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Gold, Lemon.Darker(0.05f), Orange.Lighter(0.1f));
        p.Stroke(Many(Line(-60, -60, -120, -500), Line(80, -60, 140, -500)), Steel.Alpha(0.5f), 3);
        // The two leaves are written out twice, once for the film and once for its outline, so a
        // change to a wing must be made in both.
        p.Fill(Leaf(-10, -40, -150, -200, 70, 20) | Leaf(20, -40, 60, -230, 60, -10), White.Alpha(0.7f)).Lines(Leaf(-10, -40, -150, -200, 70, 20) | Leaf(20, -40, 60, -230, 60, -10), Azure, 4);
        p.Stroke(Many(Curve(-40, 50, -60, 100, -50, 130), Curve(0, 60, 0, 110, 10, 140), Curve(40, 50, 60, 100, 70, 126)), Ink, 8);
        var abdomen = Oval(-110, 10, 120, 80);
        p.Fill(abdomen, fur).With(Many(3, i => Box(-190 + i * 60, -80, 26, 180)), Ink.Lighter(0.1f)).With(Poly(-236, 0, -270, 10, -236, 22), Ink).Model();
        // Tuft centres stay within 40 of the middle each way, so even the corner (80, 40) falls
        // just inside the 60 by 56 oval.
        p.Fill(Oval(40, 0, 60, 56), fur.Darker(0.1f)).With(Many(12, i => Circle(d.Between(0, 80), d.Between(-40, 40), 6)), fur.Lighter(0.2f)).Model();
        p.Fill(Oval(130, 10, 46, 44), Ink.Lighter(0.15f)).Model();
        p.Fill(Oval(146, -4, 18, 24), Ink).With(Circle(150, -10, 6), White);
        p.Stroke(Curve(150, -30, 180, -80, 210, -90) | Curve(130, -30, 140, -90, 170, -110), Ink, 6);
    }
}
