namespace Tavorin.Pictures.Motifs;

/// <summary>A strongman's ball-ended dumbbell, marked with its weight.</summary>
internal sealed class Dumbbell : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Stroke(Line(-60, -40, 60, -40), Slate, 14);
        p.Both(() => p.Fill(Circle(70, -44, 44), Ink.Lighter(0.05f)).With(Box(40, -52, 60, 14, 4), p.Dice.Pick(Gold, Cream)).Model());
    }
}
