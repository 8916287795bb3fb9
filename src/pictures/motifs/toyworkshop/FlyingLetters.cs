/*
 * Draws a gliding flurry of five letters, alternating between white paper and a pastel chosen by
 * the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A flurry of letters on the wing, tumbling out of the chute.</summary>
internal sealed class FlyingLetters : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        for (var i = 0; i < 5; i++)
        {
            // Spacing is fixed at 40, from x -80 to 80; only the height and the tilt vary by dice.
            using (p.At(-80 + i * 40, d.Near(0, 40), d.Near(0, 35)))
            {
                var paper = i % 2 == 0 ? White : Hues.Pastels[d.Count(0, 7)];
                p.Fill(Box(-26, -17, 52, 34, 2), paper).Lines(Line(-26, -17, 0, 3, 26, -17), Slate.Alpha(0.5f), 1.5f).With(Box(13, -13, 9, 10), Red).Shade(0.2f);
            }
        }
    }
}
