/*
 * Draws the bowl, then the tea in its mouth, its foot, and the whisk standing to the right.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A glazed bowl of frothed green tea, with its bamboo whisk beside it.</summary>
internal sealed class TeaBowl : Motif
{
    public override void Draw(Pen p)
    {
        var glaze = p.Dice.Pick(Slate, Brick, Navy, Teal.Darker(0.2f));
        p.Shadow(80);
        p.Fill("M-60-70H60Q58-10 0-4Q-58-10-60-70Z", Down(glaze.Lighter(0.15f), glaze.Darker(0.15f))).With(Svg("M-60-56Q0-40 60-56V-70H-60Z"), glaze.Lighter(0.35f).Alpha(0.7f)).Round(0.3f);
        // The tea shares the rim's height and half-width of 60, so its lower half covers the glaze
        // and shows the bowl's opening.
        p.Fill(Oval(0, -70, 60, 12), Lime.Darker(0.1f)).With(Oval(-6, -72, 40, 7), Lime.Lighter(0.3f));
        p.Fill(Box(-20, -6, 40, 6, 2), glaze.Darker(0.3f));
        p.Fill(Oval(94, -30, 20, 30), Straw).Lines(Many(7, i => Line(80 + i * 4, -56, 80 + i * 4, -6)), Wood, 1.4f).Shade(0.2f);
        p.Fill(Box(88, -80, 12, 28, 4), Wood).Shine();
    }
}
