/*
 * Draws one side of the kit inside p.Both to get the pair, then the single bass drum in front.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class DrumKit : Motif
{
    public override void Draw(Pen p)
    {
        var (shell, badge, _) = p.Paints();
        p.Shadow(104);
        p.Both(() =>
        {
            p.Stroke("M84-148V-20L68 0M84-20L100 0M30-20L48 0M20-80l6-20", Steel, 3.5f);
            p.Fill(Oval(84, -148, 32, 6).Turned(-12, 84, -148) | Circle(83, -152, 6), Gold).Shine(0.2f);
            Drum(70, -62, 0);
            Drum(28, -116, -10);
        });
        p.Part();
        // The lugs are turned about the origin in ten steps of 36 degrees and only then moved to
        // the drum's centre; moved first, they would swing around the floor point.
        p.Fill(Circle(0, -50, 50), shell).With(Many(10, i => Box(-2, -50, 4, 9).Turned(i * 36).Moved(0, -50)), Steel).With(Circle(0, -50, 41), Cream)
            .With(Circle(0, -50, 28), badge).With(Star(0, -50, 22, 9), Lemon).Shade(0.08f);

        void Drum(float x, float y, float degrees)
        {
            using var mount = p.At(x, y, degrees);
            p.Fill(Box(-24, -14, 48, 32, 5), shell).Lines("M-14-12V18M0-12V18M14-12V18M-24 16H24", Cream, 2.4f).Round();
            p.Fill(Oval(0, -14, 25, 7), Cream);
        }
    }
}
