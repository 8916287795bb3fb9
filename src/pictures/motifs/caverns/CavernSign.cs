/*
 * Paints a post and two arrow boards over it, the upper pointing right and the lower left, each
 * with its own colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A signpost of painted arrows pointing the way down the tunnels.</summary>
internal sealed class CavernSign : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (first, second) = (d.Pick(Red, Teal, Gold), d.Pick(Blue, Green, Orange));
        p.Shadow(40);
        p.Fill(Box(-10, -260, 20, 260, 4), CavernTouches.Timber).Round();
        p.Fill(Poly(-10, -250, 110, -250, 140, -222, 110, -194, -10, -194), first).With(Many(3, i => Box(6 + i * 30, -230, 18, 14, 3)), White.Alpha(0.8f)).Shade(0.2f);
        // This board mirrors the upper one and sits 70 lower, leaving a gap of 14 between them.
        p.Fill(Poly(10, -180, -110, -180, -140, -152, -110, -124, 10, -124), second).With(Many(2, i => Box(-96 + i * 40, -160, 26, 14, 3)), White.Alpha(0.8f)).Shade(0.2f);
    }
}
