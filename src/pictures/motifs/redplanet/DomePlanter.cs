/*
 * Draws the crops first and the box after them, so its front covers the lettuces' lower edges.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A raised planter of lettuces and carrots, a sprinkler stake at one end.</summary>
internal sealed class DomePlanter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        p.Fill(Many(5, i => Puff(-76 + i * 38, -64, 20, 18, 7, d)), d.Pick(Lime, Green)).Model();
        // The leaves share the lettuces' step of 38 but start 20 further right, so each rises
        // between two heads: the first at -56, between -76 and -38.
        p.Fill(Many(4, i => Leaf(-56 + i * 38, -60, -60 + i * 38, -100, 6)), Forest);
        p.Fill(Box(-100, -50, 200, 50, 6), d.Pick(Teal, Coral, Blue)).With(Box(-100, -50, 200, 10), White.Alpha(0.6f)).With(Many(5, i => Box(-100 + i * 50, -40, 2, 40)), Ink.Alpha(0.2f)).Round(0.25f);
        p.Stroke(Line(96, -50, 96, -110), Steel, 5);
        p.Fill(Circle(96, -112, 8), Azure);
    }
}
