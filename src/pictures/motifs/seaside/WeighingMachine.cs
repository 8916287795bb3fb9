namespace Tavorin.Pictures.Motifs;

/// <summary>A penny weighing machine on the front: a tall iron case with a round dial and a platform to stand on.</summary>
internal sealed class WeighingMachine : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Forest, Navy, Plum);
        p.Shadow(60);
        p.Fill(Box(-70, -26, 140, 26, 6), Ink.Lighter(0.2f)).With(Box(-60, -26, 120, 8, 4), Steel).Shade();
        p.Fill(Poly(-34, -26, -28, -220, 28, -220, 34, -26), paint).With(Box(-10, -120, 20, 30, 4), Gold).Round();
        p.Fill(Circle(0, -250, 50), Gold).With(Circle(0, -250, 40), Cream).Lines(Many(12, i => Line(0, -286, 0, -278).Turned(i * 30, 0, -250)), Ink, 2.5f).Lines(Line(0, -250, 24, -266), Red, 3).Model();
        p.Fill(Svg("M-30-298Q0-330 30-298Z"), paint.Darker(0.2f)).Model();
    }
}
