/*
 * Draws the tail and spiny fin before the body, which hides their roots, and the belly fin after
 * it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A striped perch with a spiny fin and red belly fins.</summary>
internal sealed class LakePerch : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var body = p.Dice.Pick(Lime.Darker(0.1f), Gold.Mix(Green, 0.4f), Green);
        p.Fill("M-80 0L-110-26V26Z", Orange);
        p.Fill("M-40-36L-30-66L-10-40L0-66L10-40L20-62L30-36Z", Ink.Mix(Slate, 0.3f));
        // Bars start every 22 from x -56 to 32; the pale belly goes on after them and softens
        // their lower ends.
        p.Fill(Oval(0, 0, 86, 38), body).With(Many(5, i => Box(-56 + i * 22, -40, 10, 60, 4)), Ink.Alpha(0.5f)).With(Oval(0, 22, 60, 14), Cream.Alpha(0.8f)).Shade(0.16f);
        p.Fill("M-10 30L-20 52L10 34Z", Orange);
        p.Fill(Circle(56, -8, 8), Gold).With(Circle(58, -8, 4), Ink);
        p.Stroke("M70 10Q80 12 86 6", Ink, 2);
    }
}
