/*
 * Paints the legs, then the slate with a chalk cake and scribbled prices over them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A chalkboard on legs.</summary>
internal sealed class MenuBoard : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(64);
        p.Stroke("M-44-176L-58-3M44-176L58-3", Wood.Darker(0.15f), 10);
        // Kept in a variable because it is used twice: filled now, then stroked last as a frame
        // that covers the slate's edge.
        var slate = Poly(-44, -176, 44, -176, 53, -40, -53, -40);
        p.Fill(slate, Forest.Darker(0.5f)).With("M-20-122H20L14-98H-14Z", Azure).With(Puff(0, -132, 24, 15, 7, p.Dice), Pink).With(Circle(0, -151, 6), Coral).Lines("M-32-80q6-8 10 0t10 0t10 0t10 0M20-80H32M-32-60q6-8 10 0t10 0t10 0M20-60H34", Cream, 2.6f);
        p.Stroke(slate, Wood, 9);
    }
}
