/*
 * Paints a bathing machine with its cabin and roof first, then either the hood or the bare steps,
 * and the wheels in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bathing machine on its big wheels, with a hooped canvas hood over the steps that go down into the sea.</summary>
internal sealed class BathingMachine(bool hood = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim) = (d.Pick(Cream, Lemon, Mint, Pink, Azure.Lighter(0.3f)), d.Pick(Red, Blue, Green, Navy, Coral));
        p.Shadow(90);
        p.Fill(Box(-80, -196, 160, 130, 4), paint).With(Box(-80, -196, 160, 16) | Box(-80, -82, 160, 16), trim).With(Box(-22, -166, 44, 80, 4), trim.Darker(0.2f)).With(Circle(0, -144, 9), Cream).Shade(0.16f);
        p.Fill("M-88-194Q0-250 88-194Z", trim).Lines("M-60-204Q0-238 60-204", Cream, 4).Model();
        // Hood and steps exclude each other: with the hood on, the steps are not drawn at all.
        if (hood)
        {
            p.Fill("M80-196Q150-200 150-120L150-70H80Z", Cream).With(Many(3, i => Box(92 + i * 20, -200, 10, 140)), trim).Shade(0.2f);
        }
        else
        {
            p.Stroke(Many(Line(80, -70, 120, -20), Line(96, -50, 110, -50), Line(106, -36, 116, -36)), Wood, 6);
        }

        p.Stroke(Line(-96, -70, -150, -100), Wood.Darker(), 8);
        foreach (var x in new[] { -50f, 50f })
        {
            // Radius 40 plus half the 9-wide stroke brings the rim down to about y = 0.
            p.Stroke(Circle(x, -44, 40), Bark, 9);
            // Six spokes at 60 degrees, 38 long, so they end within the rim's stroke. For i = 1
            // the tip is at about (x + 19, -11).
            p.Stroke(Many(6, i => Line(x, -44, x + 38 * MathF.Cos(i * MathF.PI / 3), -44 + 38 * MathF.Sin(i * MathF.PI / 3))), Bark, 4);
            p.Fill(Circle(x, -44, 8), Ink);
        }
    }
}
