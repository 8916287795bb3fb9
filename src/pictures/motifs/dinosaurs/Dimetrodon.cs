/*
 * Draws a sail-backed animal facing right, with the sail and legs first so that the body covers
 * their roots.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Dimetrodon : Motif
{
    public override void Draw(Pen p)
    {
        var (skin, sail) = p.Scales();
        p.Shadow(90);
        // Seven spines fan from -67.5 to 67.5 degrees about (-2, -40), the star's own centre.
        p.Fill(Star(-2, -40, 82, 72, 16) & Poly(-2, -10, -110, -80, 0, -190, 106, -80), Down(sail.Lighter(0.3f), sail)).Lines(Many(7, i => Line(0, 0, 0, -90).Turned(i * 22.5f - 67.5f).Moved(-2, -40)), sail.Darker(0.3f), 3);
        p.Stroke("M-34-26L-46-12L-40-4H-30M30-26L22-12L30-4H42", skin.Darker(0.15f), 12);
        p.Fill(new Backbone(84, -46, 50, -38, 0, -36, -60, -26, -116, -14).Flesh(32, 30, 38, 20, 3), skin).With(p.Dapples(-50, -48, 96, 16, 2.4f), skin.Darker()).Lines("M76-41Q88-36 100-43", Ink, 2).Shade(0.2f);
        p.RoundEye(76, -53, 6);
    }
}
