/*
 * Paints the chassis and wheels, then after a call to Part the body, windows, windscreen and rear
 * deck, with the headlamp in a finale scope. Body and trim are picked as a pair.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tundra buggy on its huge tyres: a long bus with a row of windows and an open viewing deck at the back.</summary>
internal sealed class ColdTundraBuggy : Motif
{
    public override void Draw(Pen p)
    {
        var (body, trim) = p.Dice.Pick((White, Red), (Cream, Teal), (White, Navy));
        p.Shadow(150);
        p.Fill(Box(-130, -80, 260, 24, 6), Slate.Darker(0.3f));
        // The extra 20 for the last two wheels puts the centres at x -110, -36, 58 and 132, making
        // two close pairs. Tyre, hub and ring repeat the formula, so edit all three together.
        p.Fill(Many(4, i => Circle(-110 + i * 74 + (i > 1 ? 20 : 0), -40, 38)), Ink.Mix(Slate, 0.2f))
            .With(Many(4, i => Circle(-110 + i * 74 + (i > 1 ? 20 : 0), -40, 16)), Steel).Lines(Many(4, i => Circle(-110 + i * 74 + (i > 1 ? 20 : 0), -40, 30)), Ink, 3).Shade(0.2f);
        p.Part();
        p.Fill("M-150-180H130Q156-180 160-150L164-84H-150Z", body)
            .With(Box(-150, -108, 314, 14), trim).With(Box(-150, -180, 310, 10, 4), trim.Darker(0.15f))
            .Shade(0.14f, 0.18f);
        for (var i = 0; i < 6; i++)
        {
            p.Window(Box(-100 + i * 40, -160, 30, 36, 5), trim.Darker(0.2f));
        }

        p.Fill("M128-162H150Q156-150 158-120H128Z", Azure.Lighter(0.4f)).Lines("M128-120H158", trim, 3);
        p.Fill(Box(-180, -150, 36, 8), Slate);
        p.Stroke("M-180-150V-200H-150M-180-176H-150M-168-150V-200", Slate, 4);
        using (p.Finale())
        {
            p.Fill(Circle(160, -96, 7), Lamplight);
        }
    }
}
