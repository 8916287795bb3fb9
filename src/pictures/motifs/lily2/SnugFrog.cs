/*
 * Draws the mud hollow first, then curls the frog inside it, body before head, and ends with
 * bubbles rising past the rim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A frog asleep for the winter in a hollow of the pond's mud, curled up with its eyes shut.</summary>
internal sealed class SnugFrog : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Green, Green.Mix(Wood, 0.35f), Lime.Darker(0.2f));
        // The same oval is filled and then outlined in a lighter brown, so both copies must change
        // together to keep the rim on the hollow's edge.
        p.Fill(Oval(0, -50, 110, 56), Down(Bark.Darker(0.3f), Bark.Darker(0.5f))).Lines(Oval(0, -50, 110, 56), Bark.Lighter(0.1f), 5);
        p.Fill(Svg("M-80-20C-90-70-40-96 10-90C60-84 84-50 70-20Q40-6 0-8Q-50-6-80-20Z"), Down(skin.Lighter(0.15f), skin.Darker(0.15f)))
            .With(Many(Circle(-40, -60, 9), Circle(10, -76, 7), Circle(-60, -36, 6)), skin.Darker(0.3f))
            .Lines("M-70-30Q-50-50-20-24", skin.Darker(0.25f), 5).Shade(0.22f);
        p.Fill(Oval(-58, -18, 30, 10), skin.Darker(0.1f)).Lines("M-88-16l-8 4M-84-12l-6 8", skin.Darker(0.1f), 4);
        p.Fill(Svg("M40-40C50-80 92-80 100-50Q104-26 80-20Q56-20 40-40Z"), skin).With(Oval(76, -30, 20, 9), Lemon.Mix(Cream, 0.4f)).Model();
        p.Fill(Circle(66, -70, 14), skin).Shade(0.15f);
        // A sagging stroke across the lid stands in place of an open eye, which is what shows the
        // frog asleep.
        p.Stroke(Curve(56, -70, 66, -64, 76, -70), Ink, 3);
        p.Stroke(Curve(78, -36, 88, -32, 96, -38), Ink.Alpha(0.7f), 2.5f);
        // Bubbles grow from 7 to 13 as they climb away from the head.
        p.Fill(Many(Circle(112, -90, 7), Circle(124, -112, 10), Circle(142, -140, 13)), Azure.Lighter(0.45f)).Shine(0.2f, 0.6f);
    }
}
