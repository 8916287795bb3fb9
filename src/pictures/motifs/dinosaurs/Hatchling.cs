/*
 * Draws a hatchling sitting in the lower half of its shell, with the jagged rim laid over the body
 * and the arms over the rim.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Hatchling : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (skin, crest) = p.Scales();
        p.Shadow(60);
        // The box keeps only the star's points above y -104 and left of x 6, so no spikes cross
        // the face.
        p.Fill(Star(-4, -124, 46, 32, 9) & Box(-60, -180, 66, 76), crest);
        p.Fill(Oval(0, -70, 30, 44) | Circle(0, -122, 35) | Oval(28, -114, 30, 22), skin).Lines("M22-108Q38-98 54-110", skin.Darker(0.6f), 2.6f).With(Oval(2, -106, 8, 5), Pink).Model();
        p.RoundEye(10, -130, 12);
        p.Fill("M-52-76L-34-58L-18-76L0-56L18-74L34-56L52-78C66 26-66 26-52-76Z", crest.Lighter(0.55f)).With(p.Dapples(-50, -56, 100, 56, 5), crest).Model();
        p.Both(() => p.Fill(Oval(24, -64, 9, 12), skin.Darker(0.1f)));
    }
}
