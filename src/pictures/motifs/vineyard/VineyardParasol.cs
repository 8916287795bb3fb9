/*
 * Paints a market parasol from pole and foot up to canopy and knob, using the first two of the
 * pen's paints.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A market parasol of coloured panels on a pole with a heavy foot.</summary>
internal sealed class VineyardParasol : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (a, b, _) = p.Paints();
        p.Shadow(50);
        p.Fill(Box(-4, -200, 8, 200), Wood.Darker(0.2f)).Round();
        p.Fill(Oval(0, -4, 30, 8), Slate);
        // The hem is four scallops, each 50 wide and bowing upwards from y -150.
        var canopy = Svg("M-100-150Q-60-230 0-240Q60-230 100-150Q75-160 50-150Q25-160 0-150Q-25-160-50-150Q-75-160-100-150Z");
        p.Fill(canopy, a).With(Many(2, i => Poly(-50 + i * 100, -150, 0, -240, -100 + i * 100 + (i == 0 ? 0 : 50), -150)), b).Shade(0.25f).Shine();
        p.Fill(Circle(0, -244, 6), Gold).Model();
    }
}
