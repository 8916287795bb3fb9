/*
 * Paints the shell with its vents and highlight, then lays the dark goggle strap over it, with the
 * lens and a small glint inside the strap's outline.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ski helmet set down on the snow, goggles strapped round it.</summary>
internal sealed class SkiHelmet : Motif
{
    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick(SkiKit.Suits);
        p.Shadow(80);
        p.Fill("M-80 0C-86-90 86-96 84 0Q0 10-80 0Z", shell).With(Many(3, i => Box(-30 + i * 24, -78, 10, 30, 4)), Ink.Alpha(0.6f)).With("M-40-70Q0-84 30-72L26-60Q0-70-36-60Z", White.Alpha(0.5f)).Model();
        p.Fill(Box(-84, -40, 170, 26, 12), Ink).With(Box(-20, -36, 100, 18, 9), Across(Gold.Exact, Coral.Exact, Violet.Exact)).With(Box(-6, -34, 20, 6, 3), White.Exact.Alpha(0.7f));
    }
}
