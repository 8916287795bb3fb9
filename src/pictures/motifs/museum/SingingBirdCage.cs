/*
 * Paints a caged bird in one back-to-front pass: stand and base first, then the bird, then the
 * bars over it, so that it reads as being inside.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clockwork singing bird in a domed brass cage on a tall stand, its key at the base.</summary>
internal sealed class SingingBirdCage : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var bird = p.Dice.Pick(Gold, Coral, Azure, Lime);
        p.Shadow(60);
        p.Fill(Oval(0, -8, 50, 12) | Box(-8, -200, 16, 194), Exhibits.Mahogany).Round();
        p.Fill(Box(-80, -222, 160, 24, 6), Exhibits.Brass).Round();
        p.Fill(Svg("M-24-236C-30-270 10-290 40-270L70-276L46-254C40-236 10-226-24-236Z") | Poly(-24, -246, -60, -262, -50, -236), bird).With(Leaf(0, -250, 30, -262, 8), bird.Darker(0.2f)).Shade(0.2f);
        p.Eye(26, -268, 4);
        var cage = Svg("M-76-222V-330C-76-420 76-420 76-330V-222");
        // The bars shorten away from the middle to follow the dome: their tops lie at -384 for i =
        // 2 and at -356 for i = 0 and 4.
        p.Stroke(cage | Many(5, i => Line(-48 + i * 24, -222, -48 + i * 24, -384 + Math.Abs(i - 2) * 14)), Exhibits.Brass, 5);
        p.Fill(Circle(0, -410, 14), Exhibits.Brass).Model();
    }
}
