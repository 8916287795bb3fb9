/*
 * Draws the animal from back to front: tail, body, feet, paw and stem, then the head in its own
 * frame, which lasts to the end of Draw.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A nutria sitting up on the bank, nibbling a stem with its big orange teeth.</summary>
internal sealed class BayouNutria : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Bark.Lighter(0.1f), Wood.Darker(0.25f));
        p.Shadow(80);
        p.Stroke(Curve(-40, -10, -100, 0, -140, -14), Ink.Lighter(0.3f), 10);
        p.Fill(Oval(-10, -56, 60, 56), fur).With(Oval(6, -46, 30, 36), fur.Lighter(0.25f)).Shade(0.2f).Shine(0.05f);
        p.Fill(Oval(-40, -6, 22, 10) | Oval(24, -6, 22, 10), fur.Darker(0.2f));
        p.Fill(Circle(40, -70, 10), fur.Darker(0.1f));
        // The stem runs from the paw up to (60, -150) and is drawn before the head, so the head
        // covers its middle and only the leafy top shows beyond the face.
        p.Stroke(Line(40, -70, 60, -150), Green, 5);
        p.Fill(Leaf(60, -150, 80, -190, 10), Green);
        using var head = p.At(30, -120);
        p.Fill(Circle(-20, -30, 10), fur.Darker(0.2f));
        p.Fill(Oval(0, 0, 40, 32), fur).With(Oval(24, 8, 18, 14), fur.Lighter(0.3f)).Shade(0.15f);
        p.Fill(Box(26, 18, 12, 14, 3), Orange);
        p.Eye(10, -8, 4.5f);
        p.Stroke("M34 8L60 0M34 10L60 14", White.Alpha(0.7f), 1.5f);
    }
}
