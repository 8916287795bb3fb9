/*
 * Paints the shell after the flippers, so that its oval hides their inner ends and they seem to
 * grow from beneath it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A model sea turtle hung as if swimming, flippers wide. Origin in its middle.</summary>
internal sealed class TurtleModel : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick(Green, Forest.Lighter(0.1f), Bark.Lighter(0.1f));
        var skin = Lime.Darker(0.15f);
        p.Stroke(Line(0, -60, 0, -220), Steel.Alpha(0.5f), 3);
        p.Fill(Leaf(40, -20, 150, -90, 30, 10) | Leaf(40, 20, 130, 80, 26, -10) | Leaf(-60, -20, -120, -50, 18) | Leaf(-60, 20, -120, 50, 18) | Circle(120, 0, 30), skin).With(Circle(128, -8, 5), Ink).Shade(0.2f);
        // The five diamonds are 28 wide and stand 30 apart, which leaves a gap of 2 between
        // neighbours.
        p.Fill(Oval(-10, 0, 90, 66), shell).With(Many(5, i => Poly(-60 + i * 30, -20, -46 + i * 30, -40, -32 + i * 30, -20, -46 + i * 30, 0)), shell.Lighter(0.25f)).Model();
    }
}
