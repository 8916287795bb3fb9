/*
 * Draws a doll resting on y 0, with the body first, then the face panel and its features on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round red wishing doll with a gold-trimmed face, one eye painted in.</summary>
internal sealed class OnsenDaruma : Motif
{
    public override void Draw(Pen p)
    {
        var red = p.Dice.Pick<Colour>(Red, OnsenTouches.Vermilion);
        p.Shadow(70);
        p.Fill(Svg("M0-200C60-200 90-150 90-90C90-30 60 0 0 0C-60 0-90-30-90-90C-90-150-60-200 0-200Z"), red)
            .With(Svg("M-60-40Q0 10 60-40Q50-10 0-6Q-50-10-60-40Z"), Gold).Model();
        // The oval is given twice, once filled and once outlined, so both copies must change
        // together.
        p.Fill(Oval(8, -120, 50, 46), Cream).Lines(Oval(8, -120, 50, 46), Gold, 5).Shade(0.15f);
        p.Fill(Circle(30, -126, 12), White).With(Circle(30, -126, 7), Ink);
        // Left without the dark centre its partner has, which makes it the unpainted eye.
        p.Fill(Circle(-12, -126, 12), White);
        p.Stroke(Svg("M-26-148Q-12-156 2-146M16-146Q30-156 46-148"), Ink, 5);
        p.Stroke(Svg("M-6-96Q8-88 22-96"), Ink, 3);
    }
}
