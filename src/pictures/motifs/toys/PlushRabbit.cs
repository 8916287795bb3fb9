/*
 * Draws a rabbit facing the viewer, with ears and arms first so that the dress and head cover
 * where they join.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PlushRabbit : Motif
{
    public override void Draw(Pen p)
    {
        var (fur, dress) = (p.Dice.Pick(Pink, Steel.Mix(Violet, 0.4f), Wood.Lighter()), p.Dice.Pick(Teal, Blue, Red, Green));
        p.Shadow(58);
        // Turning by -8 about the ear's base carries its centre from x -16 to about -20, which is
        // where the unturned lining is placed.
        p.Fill(Oval(-16, -172, 12, 36).Turned(-8, -16, -140), fur).With(Oval(-20, -170, 6, 25), Cream);
        // Here the lining takes the same angle and pivot as the ear, so change both together.
        p.Fill(Oval(18, -170, 12, 36).Turned(34, 14, -140), fur).With(Oval(18, -170, 6, 25).Turned(34, 14, -140), Cream);
        p.Both(() => p.Stroke("M20-80L42-50", fur, 18));
        p.Fill("M-20-92H20Q40-50 42-12Q0 4-42-12Q-40-50-20-92Z", dress).Glazed(p.Dice, -42).Shade();
        p.Both(() => p.Fill(Oval(32, -17, 16, 19), fur).With(Oval(33, -15, 9, 11), Cream));
        p.Fill(Oval(0, -114, 37, 31), fur).With(Oval(0, -102, 16, 12), Cream).With(Oval(0, -108, 5, 3.6f), Coral).Lines("M-6-99Q0-95 0-105Q0-95 6-99", Bark, 1.4f).Shade(0.1f);
        p.Eye(-15, -118, 4);
        p.Eye(15, -118, 4);
    }
}
