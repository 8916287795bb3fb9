/*
 * Draws a horseshoe crab from the side, painting the tail spike first so that the domed shell
 * hides its root.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A horseshoe crab on the wet sand, its spike of a tail cocked.</summary>
internal sealed class PrimevalHorseshoeCrab : Motif
{
    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick<Colour>(0xA0603A, 0x7B5A3A, 0xB7733F);
        p.Shadow(80);
        p.Stroke(Curve(-60, -20, -100, -36, -134, -62), shell.Darker(0.3f), 8).Round();
        // The darker inner dome, ridge lines and eyes are laid over the shell, with the eyes last
        // so that no line crosses them.
        p.Fill("M-64-10C-70-60-30-90 20-90C70-90 100-60 96-10Q20 4-64-10Z", Down(shell.Lighter(0.3f), shell))
            .With("M-28-14C-30-44-4-62 20-62C50-62 66-44 64-14Z", shell.Darker(0.15f))
            .Lines(Many(Line(18, -86, 18, -10), Curve(-46, -30, 20, -44, 84, -30)), shell.Darker(0.35f), 3)
            .With(Oval(44, -58, 5, 3) | Oval(-6, -58, 5, 3), Ink).Shade(0.12f).Shine(0.06f);
    }
}
