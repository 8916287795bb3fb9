/*
 * Paints two paddlers first and the hull over them, which hides their laps and the lower part of
 * their paddles.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Canoe : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Coral, Gold, Orange);
        foreach (var x in new[] { -72, 56 })
        {
            using var seat = p.At(x, -24, scale: 0.85f);
            new Posture(new(0, 0), 8, [26, -40, 40, -54], [6, -18, 22, -16]).Draw(p, () => p.Stroke("M44-62L8 14", Straw, 5));
            p.Part();
        }

        p.Fill(Box(-24, -54, 44, 34, 10), Forest).Lines("M-12-54v30M8-54v30", Straw, 3).Model();
        p.Fill("M-150-56Q-136-58-126-42Q0-18 126-42Q136-58 150-56C160-24 140 0 112 0H-112C-140 0-160-24-150-56Z", paint)
            .Lines("M-150-56Q-136-58-126-42Q0-18 126-42Q136-58 150-56", Bark, 9).With(Many(11, i => Star(i * 20 - 100, -15 - Math.Abs(i - 5) * Math.Abs(i - 5) * 0.22f, 6, 4, 2)), Cream).Shade(0.14f);
        p.Waterline(146);
        // These strokes carry the hidden paddle shafts on over the hull, so they must move with
        // the seats above.
        p.Stroke("M-59-26L-68-6M69-26L60-6", Straw, 4.5f);
        p.Stroke("M-68-6L-73 6M60-6L55 6", Straw, 11);
    }
}
