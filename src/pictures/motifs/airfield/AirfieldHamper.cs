/*
 * Lays the rug first and stands the hamper, flask and bottle on it, their feet falling within its
 * depth of 40.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wicker hamper on a chequered rug, a flask and a bottle beside it.</summary>
internal sealed class AirfieldHamper : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rug = d.Pick(Red, Blue, Green, Teal);
        var mat = Poly(-140, 0, 140, 0, 110, -40, -110, -40);
        // The strips are upright and the rug tapers from 280 wide to 220, so intersecting with the
        // mat trims those that would stick out at the back corners.
        p.Fill(mat, White).With(Many(14, i => Box(-140 + i * 20, -40, 10, 40)) & mat, rug.Alpha(0.8f)).With(Many(2, i => Box(-140, -40 + i * 20, 280, 10)) & mat, rug.Alpha(0.6f));
        p.Fill(Box(-70, -110, 110, 84, 8), Straw).Lines(Many(6, i => Line(-70, -100 + i * 14, 40, -100 + i * 14)), Wood, 3).Shade(0.2f);
        p.Stroke("M-50-110Q-16-150 20-110", Wood.Darker(0.2f), 7);
        p.Fill(Box(60, -100, 26, 74, 8), d.Pick(Red, Navy, Teal)).With(Box(60, -100, 26, 14), Steel).Round();
        p.Fill(Box(96, -90, 20, 60, 6) | Box(100, -112, 12, 24, 3), Forest.Lighter(0.1f)).Round();
    }
}
