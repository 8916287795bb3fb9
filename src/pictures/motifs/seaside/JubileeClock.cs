/*
 * Stacks base, banded column, clock head, crown and ball, with the head's paint repeated on the
 * column and, darker, on the crown.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The jubilee clock tower on the front: a slender iron column with four faces under a little crown.</summary>
internal sealed class JubileeClock : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Teal.Darker(0.2f), Forest, Red.Darker(0.1f), Navy);
        p.Shadow(60);
        p.Fill(Box(-50, -40, 100, 40, 4), Steel.Mix(Straw, 0.4f)).Lines(Line(-50, -20, 50, -20), Slate, 2).Shade();
        p.Fill(Poly(-26, -40, -16, -280, 16, -280, 26, -40), paint).Lines(Many(3, i => Line(-20, -80 - i * 60, 20, -80 - i * 60)), Gold, 4).Round();
        // Each hour mark is the one at twelve turned 30 degrees further about the dial's centre.
        // The long hand points straight up and the short one right and slightly down, so it reads
        // about four.
        p.Fill(Box(-46, -370, 92, 92, 8), paint).With(Circle(0, -324, 36), Cream).Lines(Many(12, i => Line(0, -356, 0, -350).Turned(i * 30, 0, -324)), Ink, 2.5f).Lines(Svg("M0-324V-348M0-324L16-316"), Ink, 3.5f).Shade(0.12f);
        p.Fill(Svg("M-52-370Q-40-420 0-440Q40-420 52-370Z"), paint.Darker(0.1f)).Model();
        p.Fill(Circle(0, -446, 10), Gold).Model();
        p.Halo(0, -324, 60);
    }
}
