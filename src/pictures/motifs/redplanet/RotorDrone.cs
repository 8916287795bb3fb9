/*
 * Draws the mast and rotors, then the body over the mast's foot, a solar panel and three legs. The
 * legs reach y 78, below the motif's origin, and no shadow is drawn.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little scout helicopter with two long rotors, hovering over the dunes.</summary>
internal sealed class RotorDrone : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        p.Stroke(Line(0, -50, 0, 10), Steel, 5);
        p.Fill(Oval(0, -60, 110, 8) | Oval(0, -40, 100, 7), Slate.Alpha(0.9f));
        p.Fill(Box(-26, 0, 52, 40, 8), p.Dice.Pick(Gold, Steel, Coral)).With(Box(-18, 6, 36, 10, 3), Ink).Model();
        p.Fill(Box(-30, -6, 60, 10, 3), RedHues.Solar);
        p.Stroke(Many(Line(-18, 40, -40, 76), Line(18, 40, 40, 76), Line(0, 40, 0, 78)), Steel.Darker(0.2f), 4);
    }
}
